namespace Hosedown.Engine.UI;

/// <summary>Places its object's active children. It works only after something has changed, at the end of that frame.</summary>
public abstract class LayoutGroup : UiElement
{
    private readonly List<UiRect> _items = [];
    private bool _isDirty;

    /// <summary>The gap left free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Center;

    /// <summary>Makes the rectangle just long enough for the children: a row's width, a column's or a grid's height.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Places the children now, for a caller that needs their positions or has changed their scales.</summary>
    public void Rebuild()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true, IsDoomed: false } child
                && child.Find<UiRect>() is { IgnoresLayout: false } item)
            {
                _items.Add(item);
            }
        }

        // Sizes set while arranging must not ask for another round.
        _isDirty = true;
        Arrange(_items);
        _isDirty = false;
    }

    internal void MarkDirty()
    {
        if (!_isDirty && IsRunning)
        {
            _isDirty = true;
            App.Ui.QueueLayout(this);
        }
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        Rect.Layout = this;
    }

    protected static void Place(UiRect item, Vector2 lowerLeft, Vector2 size) =>
        item.Owner.LocalPosition = lowerLeft + (size * item.Pivot);

    protected override void OnEnabled() => MarkDirty();

    protected abstract void Arrange(List<UiRect> items);

    /// <summary>The place of a block of the given size, inside the padding and by the alignment.</summary>
    protected Rect Align(Vector2 size)
    {
        var lowerLeft = Rect.Local.Min + Padding + ((Rect.Size - (2f * Padding) - size) * Alignment);
        return new Rect(lowerLeft, lowerLeft + size);
    }
}
