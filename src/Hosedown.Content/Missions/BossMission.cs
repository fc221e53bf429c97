using Hosedown.Content.Missions.Building;
using Hosedown.Content.Sounds;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Stage;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Content.Missions;

/// <summary>The last mission of each location: a lobby, and an arena centred on the origin.</summary>
public static class BossMission
{
    private const string Lobby = "arena-lobby";

    /// <summary>The fight starts once the player is this far in, clear of the door that shuts behind him.</summary>
    private const float EntryDepth = 1.2f;

    /// <summary>Keeps mines off the props along the walls.</summary>
    private const float WalkAreaMargin = 1.3f;

    private const float StartHeight = 1.8f;
    private const float StartSpacing = 3.2f;

    /// <summary>The bosses of each boss mission, by its number.</summary>
    public static IReadOnlyDictionary<int, BossType[]> Bosses { get; } = new Dictionary<int, BossType[]>
    {
        [6] = [BossType.GIANT],
        [12] = [BossType.SLIME],
        [18] = [BossType.WIZARD],
        [24] = [BossType.DRAGON, BossType.DRAGON_WITH_HORNE],
    };

    public static BossStageController Create(int mission)
    {
        var location = MissionTable.LocationOf(mission);
        var level = LevelBuilder.Build(location, [Lobby, $"arena-{location.Id}"], centersLastRoom: true);
        var (root, arena, count) = (level.Root, level.Rooms[^1], Bosses[mission].Length);
        AddFence(root, arena.Floor);

        var inside = arena.Floor with { Min = arena.Floor.Min + new Vector2(0f, EntryDepth) };
        return root.Add(new BossStageController
        {
            InteractionCollider = root.Add(new BoxCollider
            {
                Size = inside.Size,
                Offset = inside.Center,
                IsTrigger = true,
                Layer = PhysicsLayers.PlayerSensor,
            }),
            ArenaDoor = arena.Entry,
            Frame = root.Get<LevelFrame>(),
            AbilitiesParent = root.AddChild("Abilities").Add(new SpriteMask { Area = arena.Floor }).Owner,
            EnemyStartPosition =
            [
                .. Enumerable.Range(0, count).Select(i => new Vector2((i - ((count - 1) / 2f)) * StartSpacing, StartHeight)),
            ],
            Elevator = level.Elevator,
            ElevatorTrigger = level.ExitTrigger,
            ChestType = MissionCurves.Chest(mission),
            ChestLevel = MissionCurves.ChestLevel(mission),
            ExpForLevel = MissionCurves.Experience(mission),
            NavMeshSurface = level.Surface,
            EnemyWalkArea = root.AddChild("Walk area").Add(new EnemyWalkArea
            {
                Size = arena.Floor.Inflated(-WalkAreaMargin).Size,
            }),
            ResourceItemView = PickupTemplates.Loot,
            BossStageSource = root.Add(new AudioSource { Group = nameof(MixerGroup.Music), Volume = 0f }),
            BossTune = GameMusic.Boss,
        });
    }

    /// <summary>A boss that is woken by a shot from the passage must not get out through the open door.</summary>
    private static void AddFence(SceneObject root, Rect floor)
    {
        var strip = Solids.Raised(Rect.At(floor.Min.X, floor.Min.Y - 1f, floor.Width, 1f));
        root.AddChild("Fence", strip.Center).Add(new BoxCollider { Size = strip.Size, Layer = PhysicsLayers.BossFence });
    }
}
