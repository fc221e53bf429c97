using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Game.World.Assist;
using Hosedown.Game.World.Loot;
using R3;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>The section that is shown under the loot.</summary>
public enum FinishLevelDialogState
{
    NONE,
    LOOT_AND_LOST_LOOT,
    LOOT_AND_CASE,
    LOOT_AND_LOSE_SCREEN,
}

/// <summary>
/// Ends a mission: lists the loot, offers what was left behind, awards the chest, and pays out on the way to the menu.
/// What it owes is saved with the outcome and kept up to date with every choice, so that closing or killing the game
/// while it is up costs nothing: the rest is paid at once, or at the next start.
/// </summary>
public sealed class FinishLevelDialog : DialogView
{
    private const float FadeSeconds = 0.5f;
    private const float LootGrowSeconds = 0.4f;
    private const float LootGrowDelay = 0.5f;
    private const float FirstCardDelay = 1f;

    private DropLootHandler _lootHandler = null!;
    private MissionPayoutService _payout = null!;
    private MissionProgressService _missions = null!;
    private SceneLoader _sceneLoader = null!;
    private ISignalBusService _signals = null!;
    private GameHelper _gameHelper = null!;
    private FinishLevelDialogArgs _args = null!;

    public required UiGroup Content { get; init; }
    public required LevelCompleteDialogHeader Header { get; init; }
    public required UiElement LootSection { get; init; }
    public required LootShelf ResourceShelf { get; init; }
    public required LootShelf ItemShelf { get; init; }
    public required LostLootSection LostLootSection { get; init; }
    public required FinishLevelDialogCase CaseSection { get; init; }
    public required LoseSection LoseSection { get; init; }

    public FinishLevelDialogState State { get; private set; }

    private bool IsWon => _args.Status == LevelFinishStatus.WIN;

    public void InjectDependencies(
        DropLootHandler lootHandler,
        MissionPayoutService payout,
        MissionProgressService missions,
        SceneLoader sceneLoader,
        ISignalBusService signals,
        GameHelper gameHelper)
    {
        _lootHandler = lootHandler;
        _payout = payout;
        _missions = missions;
        _sceneLoader = sceneLoader;
        _signals = signals;
        _gameHelper = gameHelper;
    }

    public override void Show()
    {
        // A pause that was asked for in the mission's last frame would lie out of reach below, and hold time still for ever.
        Owner.Parent!.AllInChildren<PanelDialog>().ForEach(dialog => dialog.Hide());

        Content.Alpha = 0f;
        Content.FadeTo(1f, FadeSeconds);
        base.Show();
        _args = GetArgs<FinishLevelDialogArgs>();
        GoTo(FinishLevelDialogState.NONE);

        // The header comes first: it names the mission that was played, which a win then moves on from.
        Header.Setup(_args, _missions);
        CaseSection.OnApply = LoadMainMenu;
        ItemShelf.ShowEmptyNote(!_lootHandler.GetAppliedLoot().Exists(loot => loot.DropType == LootItemType.Equipment));
        ResourceShelf.ShowEmptyNote(!_lootHandler.GetAppliedLoot().Exists(loot => loot.DropType == LootItemType.Resources));
        ListLoot([.. _lootHandler.GetAppliedLoot()]).Forget();

        // The mission counts as done from now on, so closing the window must not cost its loot.
        App.Lifecycle.Quitting.Subscribe(_ => _payout.PayAll()).AddTo(this);
        RecordOutcome();
    }

    /// <summary>Records the outcome and what it owes in one frame, and so in one commit.</summary>
    private void RecordOutcome()
    {
        var chest = IsWon ? _args.ChestType : RewardedChestType.NONE;
        _payout.Owe(_lootHandler.GetAppliedLoot(), chest, _args.ChestLevel, _args.IsTutorialScene);
        if (!IsWon)
        {
            _gameHelper.IncreaseHelp();
            SoundPlayer.Instance.PlaySoundByType(SoundType.UI_GAME_OVER);
            return;
        }

        // A tutorial that is played again, after the game was killed at this dialog, must not win the first real mission.
        var isRepeatedTutorial = _args.IsTutorialScene && _missions.GetCurrentChapterType() != MissionChapterType.TUTORIAL;
        if (!_args.IgnoreCompleting && !isRepeatedTutorial)
        {
            _missions.CompleteCurrentMission();
        }

        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.MISSION_WIN));
        _gameHelper.BreakHelp();
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_WIN);
    }

    private async Task ListLoot(List<ResourceItemViewData> loot)
    {
        LootSection.BubbleShowAnimation(0f, 1f, LootGrowSeconds, LootGrowDelay);
        await Delay(FirstCardDelay);
        await ResourceShelf.AddResources(loot);
        await ItemShelf.AddItems(loot);

        if (_lootHandler.GetLostLoot() is [_, ..] lost)
        {
            GoTo(FinishLevelDialogState.LOOT_AND_LOST_LOOT);
            LostLootSection.Offer(lost, onGranted: () => GrantLostLoot(lost).Forget(), onDeclined: ShowOutcome).Forget();
        }
        else
        {
            ShowOutcome();
        }
    }

    private async Task GrantLostLoot(List<ResourceItemViewData> lost)
    {
        _payout.AddLoot(lost);
        await ResourceShelf.AddResources(lost);
        await ItemShelf.AddItems(lost);
        ShowOutcome();
    }

    private void ShowOutcome()
    {
        GoTo(IsWon ? FinishLevelDialogState.LOOT_AND_CASE : FinishLevelDialogState.LOOT_AND_LOSE_SCREEN);
        if (IsWon)
        {
            CaseSection.LoadCaseScreen(_args);
        }
        else
        {
            LoseSection.Show(onContinue: LoadMainMenu);
        }
    }

    private void GoTo(FinishLevelDialogState state)
    {
        State = state;
        LostLootSection.Owner.SetActive(state == FinishLevelDialogState.LOOT_AND_LOST_LOOT);
        CaseSection.Owner.SetActive(state == FinishLevelDialogState.LOOT_AND_CASE);
        LoseSection.Owner.SetActive(state == FinishLevelDialogState.LOOT_AND_LOSE_SCREEN);
    }

    /// <summary>The only way out. From here on no button of the dialog answers.</summary>
    private void LoadMainMenu()
    {
        if (!_payout.PayLeaving())
        {
            return;
        }

        _lootHandler.Clear();
        Content.Interactable = false;
        if (_args.IsTutorialScene)
        {
            _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.TUTORIAL_SCENE_COMPLETING));
        }

        _sceneLoader.LoadSceneAsync(SceneNames.MainMenu, Hide);
    }
}
