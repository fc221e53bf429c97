using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.World;
using Hosedown.Game.World.Guidance;
using Hosedown.Game.World.Scenery;

namespace Hosedown.Content.Missions.Building;

/// <summary>Gives each room its doors, its entry trigger and its fog, and the last one the elevator.</summary>
internal static class LevelDoors
{
    private const float DoorThickness = 0.3f;

    /// <summary>How far into a room its trigger begins, so that the gate closes well behind the player.</summary>
    private const float TriggerInset = 1.1f;

    private const float FogOverhang = 0.9f;

    /// <summary>How far below a room's floor its entry gate stands.</summary>
    private const float GateDepth = 0.6f;

    /// <summary>A side gate stands in the middle of the wall's top.</summary>
    private const float SideGateInset = 0.25f;

    /// <summary>How far past a side gate the player has found the way, and the arrow moves on.</summary>
    private const float PastSideGate = 1.5f;

    public static (StageElevator Elevator, StageTrigger Exit) Hang(SceneObject root, List<BuiltRoom> rooms)
    {
        foreach (var room in rooms.Skip(1))
        {
            room.Entry = AddDoor(root, "gate", room.Floor.Min + room.Map.Entry!.Value - new Vector2(0f, GateDepth), isOpen: true);
            room.Trigger = AddTrigger(root, new Rect(room.Floor.Min + new Vector2(0f, TriggerInset), room.Floor.Max));
            AddGoal(root, room.Floor.Min + room.Map.Entry.Value, room.Trigger);
            AddFog(root, room);
        }

        foreach (var room in rooms.SkipLast(1))
        {
            var isOpen = room == rooms[0];
            room.Exit = room.SideExit is { } doorway
                ? AddSideGate(root, room.Floor.Min + doorway.Middle, doorway.Outward, isOpen)
                : AddDoor(root, "door", ExitOf(room), isOpen);
        }

        var cabin = ExitOf(rooms[^1]);
        var elevator = AddElevator(root, cabin);
        rooms[^1].Exit = elevator;
        var exit = AddTrigger(root, Rect.Around(cabin + new Vector2(0f, 1.2f), new Vector2(RoomMap.DoorwayWidth, 0.3f)));
        AddGoal(root, cabin, exit);
        return (elevator, exit);
    }

    /// <summary>Has the guiding arrow lead to a doorway until the player is through it.</summary>
    private static void AddGoal(SceneObject root, Vector2 doorway, StageTrigger beyond) =>
        root.AddChild("Goal", doorway).Add(new NavigationItem
        {
            NavigationItemType = NavigationItemType.EXIT_DOOR,
            Trigger = beyond,
        });

    private static Vector2 ExitOf(BuiltRoom room) => room.Floor.Min + room.Map.Exit!.Value;

    private static StageDoor AddDoor(SceneObject root, string kind, Vector2 foot, bool isOpen)
    {
        var sprite = Sprite.Named($"world/doors/{kind}");
        var door = root.AddChild(kind, foot);
        var (open, locked) = kind == "door"
            ? (sprite.Only("rolled-up", "frame", "green-lamp"), sprite.Without("planks", "rolled-up", "green-lamp"))
            : (sprite.Only("frame", "green-lamp"), sprite.Only("left-shut", "right-shut", "frame", "red-lamp"));
        if (kind == "gate")
        {
            door.AddFlat(sprite.Only("track"), Vector2.Zero, FloorOrder.WallShade);
        }

        return door.Add(new StageDoor
        {
            IsOpenOnBegin = isOpen,
            Obstacle = AddBarrier(root, foot),
            OpenView = door.AddStanding(open).Owner,
            LockedView = door.AddStanding(locked).Owner,
        });
    }

    private static StageDoor AddSideGate(SceneObject root, Vector2 doorway, Vector2 outward, bool isOpen)
    {
        const float ToPost = RoomMap.DoorwayWidth / 2f;
        var size = new Vector2(DoorThickness, RoomMap.DoorwayWidth);
        var sprite = Sprite.Named("world/doors/side-gate");
        var gate = root.AddChild("Side gate", doorway + (outward * SideGateInset));
        gate.AddFlat(sprite.Only("track"), Vector2.Zero, FloorOrder.WallShade);
        AddGoal(root, doorway, AddTrigger(root, Rect.Around(doorway + (outward * PastSideGate), size)));
        return gate.Add(new StageDoor
        {
            IsOpenOnBegin = isOpen,
            Obstacle = Solids.AddBox(root, Rect.Around(doorway + (outward * DoorThickness / 2f), size), PhysicsLayers.Door),
            OpenView = AddView("green-lamp"),
            LockedView = AddView("red-lamp", "left-shut", "right-shut"),
        });

        // The player walks between the posts, so the far one is drawn behind him and the near one in front.
        SceneObject AddView(string lamp, params string[] leaves)
        {
            var view = gate.AddChild(lamp);
            view.AddStanding(sprite.Only(["back-post", .. leaves]), feetOffset: ToPost);
            view.AddStanding(sprite.Only("frame", lamp), feetOffset: -ToPost);
            return view;
        }
    }

    private static StageElevator AddElevator(SceneObject root, Vector2 foot)
    {
        var sprite = Sprite.Named("world/doors/elevator");
        var elevator = root.AddChild("Elevator", foot);
        elevator.AddFlat(sprite.Only("cabin"), Vector2.Zero, FloorOrder.WallFittings + 1);
        var transit = new StageElevator
        {
            Obstacle = AddBarrier(root, foot),
            Light = elevator.AddFlat(sprite.Only("light"), Vector2.Zero, FloorOrder.WallFittings + 2),
            LeftDoor = elevator.AddStanding(sprite.Only("left-half")),
            RightDoor = elevator.AddStanding(sprite.Only("right-half")),
        };
        elevator.AddStanding(sprite.Only("header")).SortingLayer = SortingLayers.Projectiles;
        return elevator.Add(transit);
    }

    private static BoxCollider AddBarrier(SceneObject root, Vector2 foot) =>
        Solids.AddBox(
            root, Rect.At(foot.X - (RoomMap.DoorwayWidth / 2f), foot.Y, RoomMap.DoorwayWidth, DoorThickness), PhysicsLayers.Door);

    public static StageTrigger AddTrigger(SceneObject root, Rect area)
    {
        var trigger = root.AddChild(new SceneObject("Trigger")
        {
            LocalPosition = area.Center,
            Layer = PhysicsLayers.PlayerSensor,
        });
        trigger.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return trigger.Add(new StageTrigger());
    }

    private static void AddFog(SceneObject root, BuiltRoom room)
    {
        var area = room.Floor.Inflated(FogOverhang).Moved(new Vector2(0f, 1.3f));
        var fog = root.AddChild("Fog", area.Center).Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("world/locations/fog"),
            Size = area.Size,
            SortingLayer = SortingLayers.Fog,
        });
        // The fog lifts as the player comes through the gate, not when he is well in: else it would hang over his head
        // on the threshold, since he stands taller than the gap between the fog's edge and the room's trigger.
        var threshold = AddTrigger(root, new Rect(room.Floor.Min - new Vector2(0f, GateDepth), room.Floor.Max));
        fog.Owner.Add(new LocationFog { Trigger = threshold, Fog = fog, Duration = 0.6f });
    }
}
