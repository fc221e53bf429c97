using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>The pieces that a level is snapped together from, each a rectangle of floor with its joining points.</summary>
internal static class LevelPieces
{
    private const int Doorway = RoomMap.DoorwayWidth;

    public static BuildableObject Room(RoomMap map, bool isStart)
    {
        var (piece, anchors, floor) = Create(map.Name, map.Width, map.Height, map.Entry, map.Exit);
        return piece.Add<BuildableObject>(isStart
            ? new BuildableStartRoom { FastenCollector = anchors, FloorGenerators = [floor] }
            : new BuildableStage { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    public static BuildableObject Passage(int length)
    {
        var (piece, anchors, floor) = Create("Passage", Doorway, length, new(Doorway / 2f, 0f), new(Doorway / 2f, length));
        return piece.Add(new BuildableVerticalTransit { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    public static BuildableObject ElevatorShaft()
    {
        var (piece, anchors, floor) = Create("Shaft", Doorway, 1, new(Doorway / 2f, 0f), exit: null);
        return piece.Add(new BuildableElevator { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    private static (SceneObject, FastenCollector, TiledFloorGenerator) Create(
        string name, int width, int height, Vector2? entry, Vector2? exit)
    {
        var piece = new SceneObject(name);
        var tiles = piece.Add(new TileMap { SortingLayer = SortingLayers.Floor, SortingOrder = (int)FloorOrder.Floor });
        piece.Add(new TilemapsKeeper { Tilemap = tiles });
        var cover = piece.AddChild("Sheen").Add(new SpriteRenderer
        {
            SortingLayer = SortingLayers.Floor,
            SortingOrder = (int)FloorOrder.Sheen,
        });
        var floor = piece.Add(new TiledFloorGenerator
        {
            Tilemap = tiles,
            FloorWidth = width,
            FloorHeight = height,
            ColoredCover = cover,
        });
        FastenAnchor[] anchors = [.. Anchor(entry, DirectionType.DOWN), .. Anchor(exit, DirectionType.UP)];
        return (piece, piece.Add(new FastenCollector { Anchors = anchors }), floor);

        FastenAnchor[] Anchor(Vector2? place, DirectionType side) =>
            place is { } point ? [piece.AddChild($"{side}", point).Add(new FastenAnchor { DirectionType = side })] : [];
    }
}

/// <summary>What lies over what on the floor's layer, from the bottom up.</summary>
internal enum FloorOrder
{
    PitSurface,
    Beyond,
    Floor,
    Markings,
    Sheen,
    PitRim,
    WallShade,
    WallFace,
    WallTop,
    WallFittings,
}
