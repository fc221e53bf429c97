namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>Makes a patch of random tiles at the origin, for trying a set of tiles out.</summary>
public sealed class TilemapGenerator : Component
{
    private const float CellSize = 0.5f;

    public int Width { get; init; } = 3;
    public int Height { get; init; } = 10;
    public required IReadOnlyList<Sprite> Tiles { get; init; }

    public TileMap Build()
    {
        var tilemap = App.Instantiate(() => new SceneObject("Tilemap").Add(new TileMap { CellSize = CellSize }));
        new TiledFloorGenerator { Tilemap = tilemap, FloorWidth = Width, FloorHeight = Height }.Generate(new(Sprite.White, Tiles));
        return tilemap;
    }
}
