using Hosedown.Content.Screens.Hud;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons.Loading;
using Hosedown.Game.Shell.Screens;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Templates.Combat;

/// <summary>What every scene with a player in it has: camera, stick, holster, and the services that bring him in.</summary>
public static class PlayerRigTemplate
{
    /// <summary>The player stands below the middle of the screen, since what matters mostly lies ahead of him.</summary>
    private static readonly Vector2 LookAhead = new(0f, 0.9f);

    /// <summary>Add it before the rest of the canvas: the stick takes every touch that nothing above it does.</summary>
    public static PlayerRig AddPlayerRig(this SceneObject scene, Canvas canvas, Vector2 start = default)
    {
        scene.Add(new GameSceneInstaller { ModelsCollection = WeaponTemplates.Collection });
        var camera = scene.AddChild("Camera", start + LookAhead).Add(new Camera());
        camera.Owner.Add(new FollowCameraResizer());
        var rig = scene.AddChild("Player rig");
        rig.Add(new LightingSupport
        {
            LightningReference = new("Effects/Lightning", WaterEffects.Lightning),
            LightningParent = rig,
        });
        return rig.Add(new PlayerRig
        {
            Camera = camera,
            MovementJoystick = canvas.AddJoystick().Owner,
            WeaponManagementService = rig.Add(new WeaponManagementService { ButtonsContainer = canvas.AddHolster() }),
            PlayerInstaller = rig.Add(new PlayerInstallService
            {
                PlayerTemplate = FirefighterTemplate.Create,
                VirtualCamera = camera.Owner.Add(new FollowCamera { Offset = LookAhead }),
                PlayerStartPosition = rig.AddChild("Start", start),
            }),
        });
    }
}
