using Hosedown.Content.Missions;
using Hosedown.Content.Missions.Building;
using Hosedown.Content.Screens.Hud;
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Sounds;
using Hosedown.Content.Tables;
using Hosedown.Content.Templates.Combat;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.UI.Tutorial.Hints;
using Hosedown.Game.UI.Tutorial.Mission;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Content.Scenes;

/// <summary>
/// The first mission: a room to walk in, one with a spearman to shoot, and one with a grenadier to roll away from.
/// </summary>
public static class TutorialScene
{
    /// <summary>Tough enough to live until his grenade has flown.</summary>
    private const int GrenadierLevel = 3;

    public static void Register(ContentRegistry content) => content.AddScene(SceneNames.Tutorial, Build);

    private static void Build(SceneObject scene)
    {
        scene.Add(new SceneItem { SceneType = SceneType.TUTORIAL_MISSION_SCENE });
        var level = LevelBuilder.Build(Location.Garage, ["drill-walk", "drill-shoot", "drill-roll"]);
        scene.AddChild(level.Root);
        scene.Add(new BackgroundMusicSetuper
        {
            SceneAudioSource = scene.Add(new AudioSource { Group = nameof(MixerGroup.Music) }),
            Tune = GameMusic.Locations[0],
            DefaultSceneMusicVolume = 0.6f,
        });

        var canvas = scene.AddSceneCanvas();
        var rig = scene.AddPlayerRig(canvas);
        var lowHints = canvas.AddBox("Hints", 0f, 0f).At(0f, -136f);

        // He meets his first foe walking up from below, so the shooting hint slides into the top of the screen, out of his way.
        var highHints = canvas.AddBox("HighHints", 0f, 0f).At(0f, TutorialHints.HighY - TutorialHelper.ShownY);
        var controller = scene.Add(new TutorialSceneController
        {
            Surface = level.Surface,
            ExitTrigger = level.ExitTrigger,
            Transits = [.. level.Rooms.Skip(1).SelectMany(room => (StageTransit[])[room.Entry!, room.Exit!])],
            Stages =
            [
                AddStage(level, 0),
                AddStage(level, 1, AddEnemy(level.Rooms[1], EnemyKind.Spearman, level: 1)),
                AddStage(level, 2, AddEnemy(level.Rooms[2], EnemyKind.Grenadier, GrenadierLevel)),
            ],
            Lessons = scene.Add(new TutorialLessons
            {
                MovementHelper = TutorialHints.AddMovement(canvas),
                ShootingHelper = TutorialHints.AddShooting(highHints),
                DodgeHelper = TutorialHints.AddDodge(lowHints),
            }),
        });

        // Settings instead of pause: the only way to the menu is the exit.
        scene.Add(new TutorialSceneLauncher
        {
            Rig = rig,
            Hud = canvas.AddMissionHud(HudButton.Settings),
            Controller = controller,
        });
    }

    /// <summary>He drops no item, so that the rifle from the first chest is the first in the inventory.</summary>
    private static Spawner AddEnemy(BuiltRoom room, EnemyKind kind, int level) =>
        MissionTemplate.AddSpawner(room, 0, [new(kind)], level, DropTables.ForEnemies(1) with { DropItems = false });

    private static TutorialSceneStage AddStage(BuiltLevel level, int index, params Spawner[] spawners)
    {
        var room = level.Rooms[index];
        var trigger = room.Trigger
            ?? LevelDoors.AddTrigger(level.Root, room.Floor with { Min = room.Floor.Min with { Y = room.Floor.Max.Y - 1f } });
        return room.Piece.Add(new TutorialSceneStage { Index = index, StageSpawners = spawners, StageTrigger = trigger });
    }
}
