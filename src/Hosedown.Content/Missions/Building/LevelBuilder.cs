using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>Joins text-map rooms into a level, from the bottom up: passages between them, and an elevator at the top.</summary>
public static class LevelBuilder
{
    /// <summary>A passage runs through the walls of two rooms and the gap between them.</summary>
    private const int PassageLength = 3;

    /// <param name="location">The look.</param>
    /// <param name="roomNames">The starting room, then the rooms to fight in.</param>
    /// <param name="centersLastRoom">Puts the middle of the last room on the origin, as an arena needs.</param>
    public static BuiltLevel Build(Location location, IReadOnlyList<string> roomNames, bool centersLastRoom = false)
    {
        var root = new SceneObject("Level");
        root.Add(new BuildableMissionPrefab());
        var pieces = new List<BuildableObject>();
        var rooms = new List<BuiltRoom>();
        foreach (var map in roomNames.Select(RoomMap.Read))
        {
            if (rooms is [.., var previous])
            {
                LeadOutOf(previous, pieces, root);
            }

            rooms.Add(new BuiltRoom(map, Append(pieces, root, LevelPieces.Room(map, isStart: rooms.Count == 0)).Owner));
        }

        Append(pieces, root, LevelPieces.ElevatorShaft());
        var shift = centersLastRoom ? -rooms[^1].Floor.Center : Vector2.Zero;
        foreach (var piece in pieces)
        {
            piece.Position += shift;
            piece.BuildFloor(location.Floor);
        }

        var floors = pieces.SelectMany(piece => piece.FloorGenerators).ToList();
        var dressing = new RandomSource(location.Variant);
        LevelTiles.Lay(root, location, new LevelGrid(floors, rooms), dressing);
        foreach (var room in rooms)
        {
            RoomProps.Place(root, location, room);
            new RoomDressing(root, location, room, dressing).Apply();
        }

        var (elevator, exit) = LevelDoors.Hang(root, rooms);
        root.Add(new LevelFrame
        {
            PlayerStart = rooms[0].Marks(Legend.PlayerStart).Single(),
            Rooms = rooms.ConvertAll(room => room.Floor),
        });
        var surface = root.Add(new NavigationSurface
        {
            Floor = floors.ConvertAll(WalkableArea),
            Obstacles = PhysicsLayers.Scenery,
        });
        return new BuiltLevel(root, surface, rooms, elevator, exit);
    }

    /// <summary>Lays the way from the last piece, which is a room, to where the next room begins.</summary>
    private static void LeadOutOf(BuiltRoom room, List<BuildableObject> pieces, SceneObject root)
    {
        var climb = 0;
        if (room.Map.SideExit is { } doorway)
        {
            room.SideExit = doorway;
            var cap = LevelPieces.BoardedDoor();
            root.Attach(cap);
            cap.FastenTo(pieces[^1], DirectionType.UP);
            Append(pieces, root, LevelPieces.SidePassage(doorway.Side), doorway.Side);
            climb = room.Map.Height - (int)doorway.Middle.Y - (RoomMap.DoorwayWidth / 2);
        }

        Append(pieces, root, LevelPieces.Passage(climb + PassageLength));
    }

    private static BuildableObject Append(
        List<BuildableObject> pieces, SceneObject root, BuildableObject piece, DirectionType direction = DirectionType.UP)
    {
        root.Attach(piece);
        if (pieces is [.., var last])
        {
            piece.FastenTo(last, direction);
        }

        pieces.Add(piece);
        return piece;
    }

    private static Rect WalkableArea(TiledFloorGenerator floor) =>
        Solids.Raised(new Rect(floor.Position, floor.Position + new Vector2(floor.FloorWidth, floor.FloorHeight)));
}
