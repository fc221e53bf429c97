namespace Hosedown.Engine.UI;

/// <summary>Centres its children in equal cells, left to right and then down.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }
    public required int Columns { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Whether a row that is not full follows the alignment, instead of keeping to the columns.</summary>
    public bool AlignsShortRow { get; init; }

    protected override void Arrange(List<UiRect> items)
    {
        var pitch = CellSize + Spacing;
        var rows = (items.Count + Columns - 1) / Columns;
        var size = Vector2.Max(Vector2.Zero, (new Vector2(Columns, rows) * pitch) - Spacing);
        if (FitsContent)
        {
            Rect.Height = size.Y + (2f * Padding.Y);
        }

        var block = Align(size);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var emptyCells = AlignsShortRow ? Math.Max(0, ((row + 1) * Columns) - items.Count) : 0;
            var cell = new Vector2(
                block.Min.X + ((column + (emptyCells * Alignment.X)) * pitch.X),
                block.Max.Y - (row * pitch.Y) - CellSize.Y);
            Place(items[i], cell + ((CellSize - items[i].Size) / 2f), items[i].Size);
        }
    }
}
