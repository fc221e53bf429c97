/*
 * Brings a fighting scene up in a fixed order and freezes the controls at its end. Launch runs
 * from the first frame: it calls BuildLevel, finds the LevelFrame, installs the player and then
 * shows the HUD. Subclasses supply the search period and can hook in through BuildLevel and
 * OnPlayerReady. InjectDependencies has to run before Launch gets to its subscription, since the
 * signal service is null until then.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.UI.Hud;
using Hosedown.Game.World.Targeting;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Levels;

/// <summary>
/// Starts a scene to fight in: the level, then the player, then the controls, which it takes away again at the exit.
/// </summary>
public abstract class MissionLauncher : Component
{
    private ISignalBusService _signals = null!;
    private EnemyFinderService _finder = null!;

    public required PlayerRig Rig { get; init; }
    public required SceneHUD Hud { get; init; }

    /// <summary>The seconds between two searches for the nearest enemy.</summary>
    protected abstract float SearchPeriod { get; }

    public void InjectDependencies(ISignalBusService signals, EnemyFinderService finder)
    {
        _signals = signals;
        _finder = finder;
    }

    protected virtual void BuildLevel() { }

    protected virtual void OnPlayerReady(Player player) { }

    protected override void OnFirstFrame() => Launch().Forget();

    private async Task Launch()
    {
        Joystick.RefreshValues();
        BuildLevel();
        // The frame is looked up only after BuildLevel, which may be what puts it in the scene;
        // without a frame the next line throws.
        var frame = App.Scenes.Active.Root.FindInChildren<LevelFrame>()!;
        Rig.PlayerInstaller.PlayerStartPosition = frame.Owner.AddChild("Start", frame.PlayerStart);
        frame.Guide(Rig.PlayerInstaller.VirtualCamera);

        var player = await Rig.Install(SearchPeriod);
        // Subscribing waits until Install has returned, because the handler needs the finished
        // player to disable his movement.
        _signals.Subscribe<PlayerReachStageEnd>(this, _ => OnLevelEnd(player));
        Rig.Release();
        Hud.SetVisibility(true);
        OnPlayerReady(player);
    }

    private void OnLevelEnd(Player player)
    {
        player.MovementComponent.Disable();
        Rig.MovementJoystick.SetActive(false);
        _finder.DisableHandling();
    }
}

/// <summary>Starts the current mission in the level scene.</summary>
public sealed class LevelLauncher : MissionLauncher
{
    public required MissionInstallService MissionInstallService { get; init; }

    protected override float SearchPeriod => 0.25f;

    protected override void BuildLevel() =>
        MissionInstallService.Initialize(Rig.PlayerInstaller, Rig.MovementJoystick.Get<FloatingJoystick>());
}
