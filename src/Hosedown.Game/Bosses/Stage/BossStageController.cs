/*
 * Carries a boss fight from spawning to the finish dialog. InjectDependencies must run before
 * Setup, which bakes the navigation mesh and creates the mission's bosses; OnTriggerEntered then
 * shuts the arena and activates them, and the first activation brings up the shared health bar.
 * _currentBosses holds the bosses still to be beaten, and the fall of the last one drops the
 * rewards and opens the elevator. Entering the elevator wins, the player's death loses, and TryEnd
 * lets just one of the two through. Several steps are asynchronous, so handlers must cope with a
 * fight that ended meanwhile.
 */
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.UI.Hud;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Bosses.Stage;

/// <summary>Runs a boss mission: wakes the bosses as the player enters, and opens the elevator when the last falls.</summary>
public sealed class BossStageController : AbstractStageController, ITriggerListener
{
    private const float MusicVolume = 0.8f;
    private const float MusicFadeSeconds = 1f;
    private const float HudFadeSeconds = 0.25f;
    private const float ElevatorOpensAfterSeconds = 1f;
    private const float DialogOpensAfterSeconds = 1f;

    private readonly List<BossEnemy> _currentBosses = [];
    private MissionProgressService _missionProgressService = null!;
    private BossesFactory _factory = null!;
    private IDialogService _dialogService = null!;
    private HUDService _hudService = null!;
    private DropLootHandler _lootHandler = null!;
    private ISignalBusService _signalBus = null!;
    private BossRewardDropper _rewardDropper = null!;
    /// <summary>
    /// Null until the bar has been made, which can be after the fight is over; hence the
    /// null-conditional calls.
    /// </summary>
    private BossHealthView? _bossHealthView;
    private bool _hasEnded;

    /// <summary>Bosses that are made at once, for a stage that is used outside a mission.</summary>
    public IReadOnlyList<BossType> CustomBoss { get; init; } = [];

    /// <summary>The arena's entry. The layout must keep the player away from it until the bosses exist.</summary>
    public required Collider InteractionCollider { get; init; }

    /// <summary>Shuts behind the player.</summary>
    public StageTransit? ArenaDoor { get; init; }

    public required LevelFrame Frame { get; init; }
    public required SceneObject AbilitiesParent { get; init; }

    /// <summary>Where each boss starts, in the mission's order.</summary>
    public required IReadOnlyList<Vector2> EnemyStartPosition { get; init; }

    public required StageTransit Elevator { get; init; }
    public required StageTrigger ElevatorTrigger { get; init; }
    public RewardedChestType ChestType { get; init; } = RewardedChestType.RED;
    public int ChestLevel { get; init; } = 1;
    public required int ExpForLevel { get; init; }
    public required NavigationSurface NavMeshSurface { get; init; }
    public required EnemyWalkArea EnemyWalkArea { get; init; }
    public required Template<ResourceItemView> ResourceItemView { get; init; }
    public required AudioSource BossStageSource { get; init; }
    public required Tune BossTune { get; init; }

    public void InjectDependencies(
        MissionProgressService missionProgressService,
        BossesFactory factory,
        IDialogService dialogService,
        HUDService hudService,
        DropLootHandler lootHandler,
        ISignalBusService signalBus,
        BossRewardDropper rewardDropper)
    {
        (_missionProgressService, _factory, _dialogService) = (missionProgressService, factory, dialogService);
        (_hudService, _lootHandler, _signalBus, _rewardDropper) = (hudService, lootHandler, signalBus, rewardDropper);
        // Paired with DisableHandling in OnDestroyed.
        _lootHandler.EnableHandling();
    }

    public override void Setup(ZoneMenuView zoneMenuView, PlayerInstallService playerInstallService, FloatingJoystick joystick) =>
        PrepareStage().Forget();

    /// <summary>
    /// With CustomBoss empty the loop does not run and _factory is not touched, so the call from
    /// OnCreated then needs no injection.
    /// </summary>
    public void CustomPrepareStage() => CreateBosses(CustomBoss).Forget();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<Player>() is { } player)
        {
            // Disabled first, so walking back over the entry does not activate the bosses again.
            InteractionCollider.Enabled = false;
            ArenaDoor?.Close(withElevatorSound: false);
            Frame.KeepToLastRoom();
            _currentBosses.ForEach(boss => boss.ActivateBoss(player.Owner));
        }
    }

    protected override void OnCreated() => CustomPrepareStage();

    protected override void OnFirstFrame()
    {
        BossStageSource.Play(BossTune);
        BossStageSource.FadeTo(MusicVolume, MusicFadeSeconds);
    }

    protected override void OnDestroyed() => _lootHandler.DisableHandling();

    private async Task PrepareStage()
    {
        var mission = _missionProgressService.GetCurrentMissionSetup();
        if (!mission.IsBossStage)
        {
            throw new InvalidOperationException("Hey, smth went wrong, your BossStage is not boss stage in progressModel");
        }

        // Subscribed ahead of the awaits, so a death during baking or spawning still ends the
        // level.
        _signalBus.Subscribe<OnPlayerDeadSignal>(this, OnPlayerDefeated);
        await BakeNavigationMesh(NavMeshSurface);
        await CreateBosses(mission.BossType);
    }

    private async Task CreateBosses(IReadOnlyList<BossType> types)
    {
        // IsAlive is checked again after each await, since the stage may be destroyed while a boss
        // is being made. EnemyStartPosition needs at least as many entries as types, or the index
        // throws.
        for (var i = 0; i < types.Count && IsAlive; i++)
        {
            var boss = await _factory.CreateBoss(types[i], Owner);
            boss.Defeated += OnBossDefeated;
            boss.Position = EnemyStartPosition[i];
            boss.PrepareBoss(AbilitiesParent, Owner, EnemyWalkArea);
            boss.OnBossActivated += OnBossApear;
            _currentBosses.Add(boss);
        }
    }

    private void OnBossApear(BossEnemy first)
    {
        // Detaches from all listed bosses at the first activation, so two bosses waking together
        // still get one bar.
        _currentBosses.ForEach(boss => boss.OnBossActivated -= OnBossApear);
        PrepareHealthBar().Forget();
    }

    private async Task PrepareHealthBar()
    {
        var hud = _hudService.HUD ?? throw new InvalidOperationException("A boss stage needs a display for its health bar.");
        hud.TopPanelRightPart.DisableGroup(HudFadeSeconds);
        // Copied before the await, so a boss that falls while the bar is being made still has its
        // Health in it, though _currentBosses has lost the boss.
        Health[] healths = [.. _currentBosses.Select(boss => boss.Health)];
        _bossHealthView = (BossHealthView)await _hudService.CreateHUDElement(
            HUDElementType.BOSS_HEALTH_VIEW, hud.TopPanelMiddlePart.Owner);
        _bossHealthView.Setup(healths);
        _bossHealthView.Show();

        // The fight may have ended while the bar was being made.
        if (_currentBosses.Count == 0)
        {
            _bossHealthView.Remove();
        }
    }

    private void OnBossDefeated(BossEnemy boss)
    {
        _currentBosses.Remove(boss);
        // Of two bosses, the first to fall only shortens the list; the second empties it, and its
        // own config and position decide the drop.
        if (_currentBosses.Count == 0)
        {
            _bossHealthView?.Remove();
            _rewardDropper.Drop(boss.GetBossRewardsConfig(), ResourceItemView, boss.Position);
            CallAfter(ElevatorOpensAfterSeconds, OpenElevator);
        }
    }

    private void OpenElevator()
    {
        // Attached just now, so an entry before the doors open does not count as a win.
        ElevatorTrigger.OnPlayerEntryTrigger += OnPlayerEntryTrigger;
        Elevator.Open(withElevatorSound: true);
        // Added as the elevator opens, so the experience is in place before an entry can lead to
        // the finish dialog.
        _lootHandler.AddAdditionalLoot(new ResourceItemViewData
        {
            DropType = LootItemType.Resources,
            Resources = ResourceType.PLAYER_EXP,
            ResourceAmount = ExpForLevel,
        });
    }

    private void OnPlayerEntryTrigger()
    {
        // False once the player has died, so a late entry neither fires the signal nor moves the
        // doors.
        if (TryEnd(LevelFinishStatus.WIN))
        {
            _signalBus.Fire(new PlayerReachStageEnd());
            Elevator.UpdateElevatorDoorsOrder();
            Elevator.Close(withElevatorSound: true);
        }
    }

    private void OnPlayerDefeated(OnPlayerDeadSignal signal)
    {
        if (TryEnd(LevelFinishStatus.LOSE))
        {
            // Bosses that fall after the player's death no longer report here, so they drop
            // nothing and open no elevator. The empty list also tells PrepareHealthBar to remove a
            // bar still being made.
            _currentBosses.ForEach(boss => boss.Defeated -= OnBossDefeated);
            _currentBosses.Clear();
            _bossHealthView?.Remove();
        }
    }

    /// <summary>Only the first outcome counts, so that nothing is paid twice.</summary>
    private bool TryEnd(LevelFinishStatus status)
    {
        if (_hasEnded)
        {
            return false;
        }

        // Set at once rather than when the dialog opens, so a second outcome within the one-second
        // delay is refused.
        _hasEnded = true;
        var result = new FinishLevelDialogArgs { Status = status, ChestType = ChestType, ChestLevel = ChestLevel };
        CallAfter(DialogOpensAfterSeconds, () => _dialogService.CallDialog(typeof(FinishLevelDialog), result));
        return true;
    }
}
