namespace Hosedown.Engine.UI;

/// <summary>Lines its children up one after another, each at its own size.</summary>
public abstract class LineLayout(bool isRow) : LayoutGroup
{
    public float Spacing { get; init; }

    /// <summary>
    /// Whether a scaled child takes room by its scaled size; off, a child can pop in without jostling the rest.
    /// </summary>
    public bool CountsScale { get; init; }

    protected override void Arrange(List<UiRect> items)
    {
        var along = isRow ? Vector2.UnitX : Vector2.UnitY;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            length += Vector2.Dot(SizeOf(item), along);
        }

        if (FitsContent)
        {
            Rect.Size = Vector2.Lerp(Rect.Size, new Vector2(length) + (2f * Padding), along);
        }

        var line = Align(along * length);
        var used = 0f;
        foreach (var item in items)
        {
            var size = SizeOf(item);
            var across = Align(size).Min;
            Place(item, isRow ? across with { X = line.Min.X + used } : across with { Y = line.Max.Y - used - size.Y }, size);
            used += Vector2.Dot(size, along) + Spacing;
        }
    }

    private Vector2 SizeOf(UiRect item) => CountsScale ? item.Size * item.Owner.LocalScale : item.Size;
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(isRow: true);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(isRow: false);
