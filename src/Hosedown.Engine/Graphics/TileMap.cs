/*
 * Keeps sprites in a dictionary by cell and draws by looking up each cell between the view's two
 * corners, so the work follows the size of the view, not of the map. CellAt and AreaOf must agree
 * on where a cell lies.
 */
namespace Hosedown.Engine.Graphics;

/// <summary>A cell of a tile map, counted from the map's object, y up.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>A grid of sprites. Each is stretched over its whole cell, whatever its anchor.</summary>
public sealed class TileMap : Renderer
{
    private readonly Dictionary<Cell, Sprite> _tiles = [];

    public float CellSize { get; init; } = 1f;
    public IReadOnlyDictionary<Cell, Sprite> Tiles => _tiles;

    public Sprite? this[Cell cell]
    {
        get => _tiles.GetValueOrDefault(cell);
        set
        {
            // Null empties the cell, so enumerating Tiles meets filled cells only.
            if (value is null)
            {
                _tiles.Remove(cell);
            }
            else
            {
                _tiles[cell] = value;
            }
        }
    }

    public void Clear() => _tiles.Clear();

    public Cell CellAt(Vector2 worldPoint)
    {
        var local = Owner.ToLocal(worldPoint) / CellSize;
        // The cast alone would round towards zero; with the floor, -0.3 falls in cell -1, not 0.
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    public Vector2 CenterOf(Cell cell) => Owner.ToWorld(AreaOf(cell).Center);

    public override void Draw(DrawList list)
    {
        var (first, last) = (CellAt(list.View.Min), CellAt(list.View.Max));
        var transform = Owner.DrawMatrix;
        // Upper rows are added before lower ones.
        for (var y = last.Y; y >= first.Y; y--)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (_tiles.TryGetValue(new Cell(x, y), out var tile))
                {
                    list.Add(new Quad(tile, AreaOf(new Cell(x, y)), transform, Color) { Additive = Additive, IsTile = true });
                }
            }
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var tile in _tiles.Values.Distinct())
        {
            App.Art.Expect(tile);
        }
    }

    /// <summary>
    /// With a CellSize of 0.5, cell (2, -1) has its lower left corner at (1, -0.5).
    /// </summary>
    private Rect AreaOf(Cell cell) => Rect.At(cell.X * CellSize, cell.Y * CellSize, CellSize, CellSize);
}
