/*
 * Builds a single garage room, sets a dummy on each mark of the first spawn area, and brings in
 * the player with the mission controls. The level comes first because its LevelFrame supplies the
 * player's start, and the camera can be guided only once the rig exists. PolygonLauncher then
 * takes over the rig and the HUD.
 */
using Hosedown.Content.Missions.Building;
using Hosedown.Content.Screens.Hud;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Combat;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.World.Range;

namespace Hosedown.Content.Scenes;

/// <summary>A room of dummies for trying out whatever is equipped.</summary>
public static class TestRangeScene
{
    public const string Name = "TestRange";

    public static void Register(ContentRegistry content) => content.AddScene(Name, Build);

    private static void Build(SceneObject root)
    {
        var level = LevelBuilder.Build(Location.Garage, ["test-range"]);
        root.AddChild(level.Root);
        foreach (var place in level.Rooms[0].Marks(Legend.SpawnAreas[0]))
        {
            root.Attach(DummyTemplate.Create()).Position = place;
        }

        var frame = level.Root.Get<LevelFrame>();
        var canvas = root.AddSceneCanvas();
        var rig = root.AddPlayerRig(canvas, frame.PlayerStart);
        frame.Guide(rig.PlayerInstaller.VirtualCamera);
        // Turns off the space bar's flick on the movement joystick for this scene.
        rig.MovementJoystick.Get<JoystickKeys>().SpaceFlicks = false;
        root.Add(new PolygonLauncher { Rig = rig, Hud = canvas.AddMissionHud(HudButton.Settings) });
    }
}
