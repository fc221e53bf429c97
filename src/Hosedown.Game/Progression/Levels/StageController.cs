/*
 * Leads the player through the rooms in list order and settles whether the mission is won or lost.
 * Setup starts Initialize, which bakes the paths and then begins the first room; each
 * OnStagePassed event moves _currentStage on and begins the next. The exit trigger leads to
 * FinishLevel and the death signal to OnPlayerDied, and both call StopListening before they open
 * the finish dialog. InjectDependencies must come before Setup, because Initialize uses the
 * injected services at once.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Targeting;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Levels;

/// <summary>
/// Runs an ordinary mission: room after room, until the player reaches the exit or dies. The first outcome stands.
/// </summary>
public sealed class StageController : AbstractStageController
{
    private const float StepInsideSeconds = 0.5f;
    private const float DoorsClosingSeconds = 1.2f;

    private IDialogService _dialogs = null!;
    private ISignalBusService _signals = null!;
    private DropLootHandler _lootHandler = null!;
    private EnemyFinderService _finder = null!;
    private MissionProgressService _missions = null!;
    private MissionMetricsTracker _metrics = null!;
    private PlayerInstallService _playerInstallService = null!;
    private ZoneMenuView _zoneMenuView = null!;
    private int _currentStage;

    public required IReadOnlyList<AbstractStage> Stages { get; init; }
    public required StageTrigger LevelExit { get; init; }
    public required StageTransit LevelExitDoor { get; init; }
    public required NavigationSurface Surface { get; init; }
    public RewardedChestType ChestType { get; init; } = RewardedChestType.BASIC;
    public int ChestLevel { get; init; } = 1;
    public required int ExpForLevel { get; init; }
    public required AudioSource MusicSource { get; init; }
    public required Tune Music { get; init; }

    /// <summary>
    /// Throws when Stages is empty, so a mission needs at least one room.
    /// </summary>
    public AbstractStage CurrentStage => Stages[_currentStage];

    public void InjectDependencies(
        IDialogService dialogs,
        ISignalBusService signals,
        DropLootHandler lootHandler,
        EnemyFinderService finder,
        MissionProgressService missions)
    {
        _dialogs = dialogs;
        _signals = signals;
        _lootHandler = lootHandler;
        _finder = finder;
        _missions = missions;
        _metrics = new MissionMetricsTracker(missions, App.Clock);
    }

    public override void Setup(ZoneMenuView zoneMenuView, PlayerInstallService playerInstallService, FloatingJoystick joystick)
    {
        _zoneMenuView = zoneMenuView;
        _playerInstallService = playerInstallService;
        Initialize().Forget();
    }

    public void SubscribeOnStage(AbstractStage stage)
    {
        // When called from BeginCurrentStage, IsActivate is read after the stage's Initialize has
        // been called, and a stage that already reports true gets no handler.
        if (!stage.IsActivate)
        {
            stage.OnStagePassed += OnStagePassed;
        }
    }

    protected override void OnFirstFrame()
    {
        MusicSource.Play(Music);
        _metrics.StartTrack();
    }

    protected override void OnDestroyed()
    {
        _lootHandler.DisableHandling();
        StopListening();
    }

    private async Task Initialize()
    {
        _zoneMenuView.Show((int)_missions.GetCurrentMissionType(), Stages.Count);
        _zoneMenuView.Setup(_currentStage);
        _signals.Subscribe<OnPlayerDeadSignal>(OnPlayerDied);
        // Death is listened for before this wait, while the first room, the exit and the loot
        // start only once the paths are baked.
        await BakeNavigationMesh(Surface);

        BeginCurrentStage();
        LevelExit.OnPlayerEntryTrigger += OnExitReached;
        _lootHandler.EnableHandling();
    }

    private void BeginCurrentStage()
    {
        CurrentStage.Initialize(_playerInstallService);
        SubscribeOnStage(CurrentStage);
    }

    private void OnStagePassed(AbstractStage stage)
    {
        // The passed room is unhooked before the index moves, since StopListening detaches only
        // from CurrentStage.
        stage.OnStagePassed -= OnStagePassed;
        _zoneMenuView.Setup(_currentStage);
        // With three rooms, passing index 1 moves on to 2, and passing 2 begins nothing more: only
        // the exit is left.
        if (_currentStage + 1 < Stages.Count)
        {
            _currentStage++;
            BeginCurrentStage();
            SoundPlayer.Instance.PlaySoundByType(SoundType.DOORS_OPEN);
        }
    }

    private void OnExitReached() => FinishLevel().Forget();

    private async Task FinishLevel()
    {
        // Comes before the waits, so a death in the 1.7 seconds until the dialog (0.5 to step
        // inside, 1.2 for the doors) cannot turn the win into a loss.
        StopListening();
        _zoneMenuView.EnableAll();
        _signals.Fire(new PlayerReachStageEnd());
        await Delay(StepInsideSeconds);
        LevelExitDoor.UpdateElevatorDoorsOrder();
        LevelExitDoor.Close(withElevatorSound: true);
        await Delay(DoorsClosingSeconds);
        CallFinishLevelDialog(LevelFinishStatus.WIN);
    }

    private void OnPlayerDied(OnPlayerDeadSignal signal)
    {
        StopListening();
        CallFinishLevelDialog(LevelFinishStatus.LOSE);
    }

    /// <summary>From here on, nothing that happens in the level changes its outcome.</summary>
    private void StopListening()
    {
        _signals.Unsubscribe<OnPlayerDeadSignal>(OnPlayerDied);
        // Removing an event handler that is not attached does nothing, so this line and the next
        // tolerate the further call from OnDestroyed after the mission has ended.
        LevelExit.OnPlayerEntryTrigger -= OnExitReached;
        CurrentStage.OnStagePassed -= OnStagePassed;
        _finder.DisableHandling();
    }

    private void CallFinishLevelDialog(LevelFinishStatus status)
    {
        CurrentStage.ClearStage();
        _dialogs.CallDialog(typeof(FinishLevelDialog), new FinishLevelDialogArgs
        {
            Status = status,
            ChestType = ChestType,
            ChestLevel = ChestLevel,
        });
        // Only a win earns the experience and the completion metric; the experience is added
        // before the loot handler is disabled below.
        if (status == LevelFinishStatus.WIN)
        {
            _lootHandler.AddAdditionalLoot(new() { Resources = ResourceType.PLAYER_EXP, ResourceAmount = ExpForLevel });
            _metrics.FinishTrack();
        }

        _lootHandler.DisableHandling();
    }
}
