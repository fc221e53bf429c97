/*
 * Builds a playable level out of a numbered mission plan. Create lays out the lobby and the
 * planned rooms, then AddStage fills each planned room with props, spawners and a Stage component
 * that ties them to the room's doors and trigger. The mission number is the shared input: it picks
 * the plan, location, music, chest, enemy level, loot tables and squad limits. AddSpawner is
 * public because a scene can also place a single spawner in a room without a whole plan.
 */
using Hosedown.Content.Missions.Building;
using Hosedown.Content.Sounds;
using Hosedown.Content.Tables;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Content.Missions;

/// <summary>Turns the plan of an ordinary mission into its level, with the enemies and objects of its number.</summary>
public static class MissionTemplate
{
    private const float SecondsBetweenSpawns = 0.4f;
    private const float MusicVolume = 0.7f;
    private const int ResourcesInCase = 3;

    /// <summary>
    /// The tune's index is (mission - 1) divided by MissionsPerLocation in whole numbers, so
    /// mission 1 gets index 0 and the missions of one location share a tune.
    /// </summary>
    public static StageController Create(int mission)
    {
        var plan = MissionPlans.All[mission];
        // The lobby goes in first, so built room 0 has no RoomPlan; Skip(1) below drops it to pair
        // each plan with its own room. Changing this order would shift the waves into the wrong
        // rooms.
        var level = LevelBuilder.Build(MissionTable.LocationOf(mission), [plan.Lobby, .. plan.Rooms.Select(room => room.Map)]);
        return level.Root.Add(new StageController
        {
            Stages = [.. plan.Rooms.Zip(level.Rooms.Skip(1), (room, built) => AddStage(room, built, mission))],
            LevelExit = level.ExitTrigger,
            LevelExitDoor = level.Elevator,
            Surface = level.Surface,
            ChestType = MissionCurves.Chest(mission),
            ChestLevel = MissionCurves.ChestLevel(mission),
            ExpForLevel = MissionCurves.Experience(mission),
            MusicSource = level.Root.Add(new AudioSource { Group = nameof(MixerGroup.Music), Volume = MusicVolume }),
            Music = GameMusic.Locations[(mission - 1) / MissionCurves.MissionsPerLocation],
        });
    }

    /// <summary>Adds the spawner of one of a room's spawn areas, with a squad for each wave.</summary>
    public static Spawner AddSpawner(BuiltRoom room, int area, IEnumerable<Squad> waves, int mission, DropList? loot)
    {
        // A room without the area's sign on its map fails here with the room's name, rather than
        // yielding a stage that lacks a spawner.
        var ground = room.Around(Legend.SpawnAreas[area])
            ?? throw new InvalidOperationException($"The room \"{room.Map.Name}\" has no spawn area {Legend.SpawnAreas[area]}.");
        return Place(
            room, SpawnerTemplate.Create(ground.Size, [.. waves.Select(squad => WaveOf(squad, mission))], loot), ground.Center);
    }

    private static Stage AddStage(RoomPlan plan, BuiltRoom room, int mission)
    {
        var level = MissionCurves.EnemyLevel(mission);
        Furnish(room, Legend.Hydrant, () => HydrantTemplate.Create(level));
        Furnish(room, Legend.Turret, () => TurretTemplate.Create(level));
        Furnish(room, Legend.Wormhole, () => WormholeTemplate.Create(level));
        // Even missions put one drop of equipment in a case and odd ones three drops from the
        // ordinary table: mission 4 gives 1, mission 5 gives 3.
        Furnish(room, Legend.Case, () => mission % 2 == 0
            ? CaseTemplate.Create(DropTables.ForEquipmentCase(mission), dropCount: 1)
            : CaseTemplate.Create(DropTables.ForCase(mission), ResourcesInCase));

        // The widest wave sets the number of spawners, and wave[area] is read for every wave, so
        // the waves of a room must be equally long. Two waves of three squads give three spawners
        // with two waves each. An empty Waves makes Max throw.
        var spawners = Enumerable.Range(0, plan.Waves.Max(wave => wave.Length))
            .Select(area =>
                AddSpawner(room, area, plan.Waves.Select(wave => wave[area]), mission, DropTables.ForEnemies(mission)));
        return room.Piece.Add(new Stage
        {
            Payload = new()
            {
                Spawners = [.. spawners],
                WavesAmount = plan.Waves.Length,
                StageTrigger = room.Trigger,
                StageEnter = room.Entry,
                StageExit = room.Exit,
                EnemiesLevel = level,
            },
        });
    }

    private static WaveParameter WaveOf(Squad squad, int mission) => new()
    {
        Enemies = [new(EnemyTemplates.Of(squad.Kind, squad.IsElite), Percent: 100)],
        TargetEnemyLevel = MissionCurves.EnemyLevel(mission),
        NeededCount = squad.Count,
        MaxCount = MissionCurves.SquadAtOnce(mission),
        DelayBetweenNextSpawn = SecondsBetweenSpawns,
    };

    private static void Furnish(BuiltRoom room, char sign, Template<Component> template)
    {
        // The template is called once per mark, so each mark gets an object of its own; a sign
        // missing from the map adds nothing.
        foreach (var place in room.Marks(sign))
        {
            Place(room, template(), place);
        }
    }

    private static T Place<T>(BuiltRoom room, T built, Vector2 place)
        where T : Component
    {
        // The component's topmost object is what moves into the room, since the component itself
        // may sit deeper; the component is returned for the caller to wire up.
        room.Piece.AddChild(built.Owner.Root).Position = place;
        return built;
    }
}
