/*
 * Runs the dialog of one chest slot, from waiting to ready to opening. Show wires buttons, timer
 * and signals, and Refresh redraws everything that depends on the chest's state. The actions do
 * not redraw: they change the chest through RewardedChestsService, and the dialog follows when the
 * start or finish signal arrives. The timer's end, a watched video and a crystal payment all meet
 * in FinishCountdown, after which the chest can be opened in OpenRewardedChestDialog. While a
 * video's reward is pending, clicks and closing are ignored.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Text;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Chests;
using Hosedown.Game.UI.Tutorial;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>A slot and the live record of its chest.</summary>
public sealed class RewardedChestInfoDialogArgs(RewardedChestPlaceType place, RewardedChestsPlaceData chest) : DialogArgs
{
    public RewardedChestPlaceType PlaceType => place;
    public RewardedChestsPlaceData ChestPlaceData => chest;
}

/// <summary>The dialog of a chest slot: what the chest may hold, and the ways to start, skip and end its wait.</summary>
public sealed class RewardedChestInfoDialog : PanelDialog
{
    private const float BarFadeSeconds = 0.15f;

    private RewardedChestsService _chests = null!;
    private RewardedChestConfig _config = null!;
    private ChestRewardService _rewards = null!;
    private ResourceService _wallet = null!;
    private TutorialProgressService _tutorial = null!;
    private AdvertisementGate _videos = null!;
    private IDialogService _dialogs = null!;
    private ISignalBusService _signals = null!;

    public required Label Title { get; init; }
    public required Image ChestIcon { get; init; }
    public required ChestShake Shake { get; init; }
    public required Template<RewardedChestInfoDialogPotentialResource> PotentialResource { get; init; }
    public required SceneObject PotentialResourceParent { get; init; }
    public required UiGroup CountdownProgressGroup { get; init; }
    public required Image TimerProgress { get; init; }
    public required CountdownTimer Timer { get; init; }
    public required ChestOpenButtons Buttons { get; init; }
    public required Color ColorToWrapping { get; init; }

    private RewardedChestPlaceType Place => GetArgs<RewardedChestInfoDialogArgs>().PlaceType;
    /// <summary>
    /// Read from the arguments at each use, so changes made to the record while the dialog is open
    /// are seen by the next Refresh.
    /// </summary>
    private RewardedChestsPlaceData Chest => GetArgs<RewardedChestInfoDialogArgs>().ChestPlaceData;
    private RewardedChestSetup Setup => _config.Get(Chest.ChestType);
    /// <summary>
    /// Skipping is free until the tutorial step is finished. The same value is shown on the button
    /// and taken from the wallet, so the two agree as long as the dialog has been refreshed since
    /// that step.
    /// </summary>
    private int CrystalPrice => _tutorial.IsFinished(TUTOR_NAME_ID.CHEST_REGION_CHEST_TAKEN) ? Setup.CrystalsToInstantOpen : 0;

    public void InjectDependencies(
        RewardedChestsService chests,
        RewardedChestConfig config,
        ChestRewardService rewards,
        ResourceService wallet,
        TutorialProgressService tutorial,
        AdvertisementGate videos,
        IDialogService dialogs,
        ISignalBusService signals)
    {
        _chests = chests;
        _config = config;
        _rewards = rewards;
        _wallet = wallet;
        _tutorial = tutorial;
        _videos = videos;
        _dialogs = dialogs;
        _signals = signals;
    }

    public override void Show()
    {
        Title.Text = App.Localization.Translate(Setup.Name)
            + ColoredText.WrapInColor(ColorToWrapping, $"  {ChestTexts.Level(Chest.ChestLevel)}");
        ChestIcon.Sprite = Setup.ChestSprite;
        ListContents();
        Wire(Buttons.StartCountdownButton, StartCountdown);
        Wire(Buttons.OpenButton, OpenChest);
        Wire(Buttons.OpenByAdsButton, () => _videos.Run(this, MetricsAdsPlaceConstants.OPEN_CHEST_MENU, OnAdsWatched));
        Wire(Buttons.OpenByDiamondsButton, SkipCountdownByDiamonds);
        Timer.OnValueChanged += ShowProgress;
        Timer.OnCountdownFinish += FinishCountdown;

        // Another slot's countdown may end meanwhile, and under VIP this chest then starts by itself.
        _signals.Subscribe<StartCountdownChestSignal>(this, _ => Refresh());
        _signals.Subscribe<FinishCountdownChestSignal>(this, _ => Refresh());
        Refresh();
        base.Show();
        // A chest whose flag is already set when the dialog opens takes the same path as one whose
        // timer ends here, so its slot view and the tutorial are told as well.
        if (Chest.FinishCountdown)
        {
            FinishCountdown();
        }
    }

    /// <summary>Stays open for the second in which a watched video's reward is still to come.</summary>
    public override void Hide()
    {
        if (!_videos.IsRewardOnItsWay)
        {
            base.Hide();
        }
    }

    /// <summary>
    /// Wraps an action so that a click during a pending video reward does nothing and makes no
    /// sound. Without this, the player could start, pay for or open the chest that the video is
    /// about to skip.
    /// </summary>
    private void Wire(Button button, Action action) => button.Clicked += () =>
    {
        if (!_videos.IsRewardOnItsWay)
        {
            action();
            Play(SoundType.UI_COMMON_CLICK);
        }
    };

    private void ListContents()
    {
        var contents = _rewards.GetPotentialResources(Chest.ChestType);
        // Leaves out what this chest cannot yield at its level: a resource with a maximum of 0
        // gets no row.
        foreach (var resource in contents.Where(resource => resource.GetMaxCount(Chest.ChestLevel) > 0))
        {
            App.Instantiate(PotentialResource, PotentialResourceParent).Setup(resource, Chest.ChestLevel);
        }
    }

    private void Refresh()
    {
        var isCounting = Chest.ChestStatus == RewardedChestStatus.COUNTDOWN;
        Shake.Enabled = Chest.FinishCountdown;
        CountdownProgressGroup.FadeTo(isCounting ? 1f : 0f, BarFadeSeconds);
        Buttons.CheckButtonsState(Setup, Chest.ChestStatus, CrystalPrice);
        // Stopped in any case and restarted only when counting, because Refresh may run while an
        // earlier countdown is still on, or after the chest has left that state.
        Timer.StopCountdown();
        if (isCounting)
        {
            Timer.CountDownTo(Chest.FinishTime);
        }
    }

    /// <summary>
    /// The share of the wait that is left, with both sides in ticks: a chest of 60 minutes with 15
    /// to go fills 0.25 of the bar, so it drains towards 0.
    /// </summary>
    private void ShowProgress() =>
        TimerProgress.FillAmount = (float)Timer.TimeLeft / (Setup.OpeningMinuteTime * TimeSpan.TicksPerMinute);

    private void StartCountdown()
    {
        // The finish time is set by the service; the timer here starts only once the start signal
        // brings a Refresh.
        _chests.SetFinishTime(Place);
        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CHEST_START_COUNTDOWN));
    }

    private void OnAdsWatched() => SkipCountdown(ChestOpenType.ADS);

    /// <summary>
    /// The balance is not checked here: the method relies on ChestOpenButtons making the button
    /// uninteractable when the wallet does not cover the price. A free skip appends 0.
    /// </summary>
    private void SkipCountdownByDiamonds()
    {
        _wallet.AppendResourceAmount(ResourceType.CRYSTALS, -CrystalPrice);
        SkipCountdown(ChestOpenType.CRYSTALS);
    }

    private void SkipCountdown(ChestOpenType way)
    {
        // A video's reward comes late, and belongs only to the chest that it was asked for.
        if (_chests.GetPlaceData(Place) == Chest)
        {
            // Stored on the chest because opening is a later click: OpenChest passes the way on,
            // and it ends up in the metrics event.
            _chests.SetOpenType(Place, way);
            FinishCountdown();
        }
    }

    /// <summary>
    /// Takes the slot rather than the chest, so callers must be sure that the slot still holds
    /// their chest; SkipCountdown checks this because its call may come late.
    /// </summary>
    private void FinishCountdown()
    {
        _chests.SetFinishCountdown(Place);
        _signals.Fire(new ReinitializeChestView(Place));
        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CHEST_FINISH_COUNTDOWN));
    }

    private void OpenChest()
    {
        // IsOwedByMission stays false, so the rewards are credited through the chest's slot and
        // not through a mission's payout.
        _dialogs.CallDialog(typeof(OpenRewardedChestDialog), new OpenRewardedChestDialogArgs
        {
            ChestSetup = Setup,
            ChestPlaceData = Chest,
            ChestOpenType = Chest.ChestOpenType,
            Place = Place,
        });
        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CHEST_OPEN));
        // Closes at once, since Wire lets this action run only while no video reward is pending.
        Hide();
    }
}
