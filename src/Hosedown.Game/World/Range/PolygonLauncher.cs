using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.Hud;

namespace Hosedown.Game.World.Range;

/// <summary>Starts the test range: the player and his weapons, with no mission. Space fires a shot straight ahead.</summary>
public sealed class PolygonLauncher : Component
{
    private const float SearchPeriod = 0.5f;

    private Player? _player;

    public required PlayerRig Rig { get; init; }
    public required SceneHUD Hud { get; init; }

    /// <summary>The range can be the very first scene of a new save, and then has to hand out the first pistol itself.</summary>
    public void InjectDependencies(GameStateService gameState) => gameState.Initialize();

    protected override void OnFirstFrame() => Launch().Forget();

    protected override void OnFrame()
    {
        if (App.Input.WasPressed(Key.Space)
            && _player?.WeaponController.CurrentWeapon is { IsRunning: true, Spark: { } spark } weapon)
        {
            weapon.WeaponPayload.IgnoreTargetListening = true;
            weapon.Fire(spark.Owner);
        }
    }

    private async Task Launch()
    {
        _player = await Rig.Install(SearchPeriod);
        _player.MovementComponent.IgnoresRollLock = true;
        Rig.Release();
        Hud.SetVisibility(true);
    }
}
