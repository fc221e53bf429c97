using Hosedown.Content.Screens.Hud;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Combat;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Scenes;

/// <summary>The scene that every mission is built into.</summary>
public static class LevelScene
{
    public static void Register(ContentRegistry content) => content.AddScene(SceneNames.Level, Build);

    private static void Build(SceneObject scene)
    {
        scene.Add(new SceneItem { SceneType = SceneType.MISSION_SCENE });
        var canvas = scene.AddSceneCanvas();
        var rig = scene.AddPlayerRig(canvas);
        var hud = canvas.AddMissionHud(HudButton.Pause);
        var installer = scene.AddChild("Mission")
            .Add(new MissionInstallService { ZoneMenuView = AddZoneDots(hud.TopPanelMiddlePart) });
        scene.Add(new LevelLauncher { Rig = rig, Hud = hud, MissionInstallService = installer });
    }

    /// <summary>Hidden until a mission with rooms asks for it.</summary>
    private static ZoneMenuView AddZoneDots(UiElement panel)
    {
        var zone = panel.AddRow("Zone", 58f, spacing: 10f, padding: 22f).At(0f, 12f).Hidden();
        zone.AddTag(0f, 58f).Stretched().OutOfLayout();
        return zone.Owner.Add(new ZoneMenuView
        {
            ZoneDescription = zone.AddText("Mission", TextSize.Body),
            SlotsParent = AddTrack(zone.AddRow("Dots", 58f, spacing: 16f)).Owner,
            Slot = Dot,
        });
    }

    /// <summary>The groove that strings the dots together, from the first to the last.</summary>
    private static RowLayout AddTrack(RowLayout dots)
    {
        dots.AddImage("ui/bar-frame", 0f, 0f, 0.45f).Stretched(14f, 22f, 14f, 22f).OutOfLayout();
        return dots;
    }

    /// <summary>The number sits on the coin's face, which is drawn a little above the middle of its picture.</summary>
    private static ZoneMenuSlot Dot()
    {
        var root = Boxes.New("Dot", 42f, 42f);
        return root.Owner.Add(new ZoneMenuSlot
        {
            TargetImage = root.AddIcon(null, 42f),
            EnabledSprite = Sprite.Named("ui/marker-done"),
            CurrentSprite = Sprite.Named("ui/marker-current"),
            DisabledSprite = Sprite.Named("ui/marker-waiting"),
            Number = root.AddText("Number", 24f, 34f).At(0f, 1.5f),
            CurrentScale = 1.3f,
        });
    }
}
