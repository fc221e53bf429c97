using Hosedown.Game.Progression.Missions;

namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>The look of a floor: the tiles to draw from, and a tint that lies over all of it.</summary>
public sealed record FloorBuildData(Sprite ColoredCovering, IReadOnlyList<Sprite> TilesData);

/// <summary>The look of the floors of one loop of missions.</summary>
public sealed record FloorTileData(MissionLoopType MissionLoopType, FloorBuildData FloorBuildData);

/// <summary>The floor looks of every loop.</summary>
public sealed record TileFillingsData(IReadOnlyList<FloorTileData> FloorTileData);

/// <summary>Lays a rectangle of random tiles, from the origin of its tile map up and to the right.</summary>
public sealed class TiledFloorGenerator : Component
{
    public required TileMap Tilemap { get; init; }
    public required int FloorWidth { get; init; }
    public required int FloorHeight { get; init; }
    public SpriteRenderer? ColoredCover { get; init; }
    public Template<SpriteMask>? Mask { get; init; }
    public SceneObject? MaskParent { get; init; }

    private IEnumerable<Cell> Cells =>
        from x in Enumerable.Range(0, FloorWidth)
        from y in Enumerable.Range(0, FloorHeight)
        select new Cell(x, y);

    public void Generate(FloorBuildData data)
    {
        foreach (var cell in Cells)
        {
            Tilemap[cell] = App.CosmeticRandom.Pick(data.TilesData);
        }

        ColoredCover?.Sprite = data.ColoredCovering;
        UpdateFloorColorTransform();
    }

    public void AddFloorMask()
    {
        if (Mask is not null)
        {
            (MaskParent ?? Owner).Attach(Mask());
        }
    }

    /// <summary>Stretches the tint over exactly the floor.</summary>
    public void UpdateFloorColorTransform()
    {
        var size = new Vector2(FloorWidth, FloorHeight) * Tilemap.CellSize;
        ColoredCover?.Position = Tilemap.Owner.ToWorld(size / 2f);
        ColoredCover?.Size = size;
    }

    /// <summary>The middles of all floor cells, in the world.</summary>
    public HashSet<Vector2> GetTiles() => [.. Cells.Select(Tilemap.CenterOf)];
}
