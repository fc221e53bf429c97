/*
 * Makes the rooms, passages, elevator shaft and door cap that LevelBuilder fastens together into a
 * level. A factory method gets a piece and its floor generator from Create, gives it joints
 * through AddAnchors, and adds the buildable component that holds both; the door cap alone goes
 * without a floor. Joints are measured from the piece's lower left corner. The floors stay empty
 * until LevelBuilder has placed the pieces and calls BuildFloor.
 */
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>The pieces that a level is snapped together from, each a rectangle of floor with its joining points.</summary>
internal static class LevelPieces
{
    private const int Doorway = RoomMap.DoorwayWidth;

    /// <summary>Far enough out that the passage which follows has walls of its own.</summary>
    private const int SidePassageLength = 4;

    private const float HalfDoorway = Doorway / 2f;

    public static BuildableObject Room(RoomMap map, bool isStart)
    {
        var (piece, floor) = Create(map.Name, map.Width, map.Height);
        // A room without a side exit passes NULL with no place, and AddAnchors drops it, so no
        // joint ever carries NULL. A missing entry or exit is dropped in the same way.
        var anchors = AddAnchors(
            piece,
            (DirectionType.DOWN, map.Entry),
            (DirectionType.UP, map.Exit),
            (map.SideExit?.Side ?? DirectionType.NULL, map.SideExit?.Middle));
        return piece.Add<BuildableObject>(isStart
            ? new BuildableStartRoom { FastenCollector = anchors, FloorGenerators = [floor] }
            : new BuildableStage { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    public static BuildableObject Passage(int length)
    {
        var (piece, floor) = Create("Passage", Doorway, length);
        var anchors = AddAnchors(piece, (DirectionType.DOWN, new(HalfDoorway, 0f)), (DirectionType.UP, new(HalfDoorway, length)));
        return piece.Add(new BuildableVerticalTransit { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    /// <summary>Leads out of a side doorway, and turns upwards at its far end.</summary>
    public static BuildableObject SidePassage(DirectionType towards)
    {
        var (piece, floor) = Create("Side passage", SidePassageLength, Doorway);
        // With a doorway two wide, a passage to the right starts at x = 0 and turns up at x = 3;
        // one to the left starts at x = 4 and turns up at x = 1. Any direction but RIGHT is laid
        // out as left.
        var (start, turn) = towards == DirectionType.RIGHT
            ? (0, SidePassageLength - HalfDoorway)
            : (SidePassageLength, HalfDoorway);
        var anchors = AddAnchors(piece, (towards.ReverseType(), new(start, HalfDoorway)), (DirectionType.UP, new(turn, Doorway)));
        return piece.Add(new BuildableHorizontalTransit { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    /// <summary>
    /// Its one joint is at the bottom, so it ends the chain of pieces and has to be appended last.
    /// </summary>
    public static BuildableObject ElevatorShaft()
    {
        var (piece, floor) = Create("Shaft", Doorway, 1);
        var anchors = AddAnchors(piece, (DirectionType.DOWN, new(HalfDoorway, 0f)));
        return piece.Add(new BuildableElevator { FastenCollector = anchors, FloorGenerators = [floor] });
    }

    /// <summary>Closes an upper doorway that leads nowhere. It has no floor, so the wall runs on behind it.</summary>
    public static BuildableObject BoardedDoor()
    {
        // LevelBuilder leaves the cap out of its list of pieces, so the side passage is fastened
        // to the room and not to the cap.
        var piece = new SceneObject("Boarded door");
        var picture = Sprite.Named("world/doors/door").Only("left-shut", "right-shut", "planks", "frame");
        piece.AddFlat(picture, Vector2.Zero, FloorOrder.WallFittings);
        var anchors = AddAnchors(piece, (DirectionType.DOWN, Vector2.Zero));
        return piece.Add(new BuildableHoleCap { FastenCollector = anchors, HoleType = DirectionType.UP });
    }

    private static (SceneObject, TiledFloorGenerator) Create(string name, int width, int height)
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
        return (piece, floor);
    }

    private static FastenCollector AddAnchors(SceneObject piece, params (DirectionType Side, Vector2? Place)[] joints)
    {
        // The query adds a child object for each joint as it runs, so it must be enumerated just
        // once, as the collection expression below does.
        var anchors = joints.Where(joint => joint.Place is not null).Select(joint =>
            piece.AddChild($"{joint.Side}", joint.Place!.Value).Add(new FastenAnchor { DirectionType = joint.Side }));
        return piece.Add(new FastenCollector { Anchors = [.. anchors] });
    }
}

/// <summary>What lies over what on the floor's layer, from the bottom up.</summary>
internal enum FloorOrder
{
    /// <summary>
    /// The declared order gives the sorting numbers, from 0 upwards. The pit surface must stay
    /// below Floor, as it is seen only where floor tiles are taken out.
    /// </summary>
    PitSurface,
    Beyond,
    Floor,
    Markings,
    Litter,
    Sheen,
    PitRim,
    WallShade,
    WallFace,
    WallTop,
    Light,
    /// <summary>
    /// Stays last, because LevelDoors draws the elevator's cabin and light at one and two above it.
    /// </summary>
    WallFittings,
}
