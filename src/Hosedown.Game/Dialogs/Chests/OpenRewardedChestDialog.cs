/*
 * Plays the opening of one chest and hands over what it held. Show rolls the rewards up front, so
 * the taps only reveal them: TryOpenChest bursts the chest, its Opened event leads to
 * TryCallPreview, which adds one card, and once the cards match the rewards the next tap leads to
 * ShowRewardsView. There the player may watch a video to boost one random card, or press OK.
 * Closing the dialog and quitting the game both end in Credit, which pays once. The list of
 * rewards and the list of cards share their indices throughout.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Tutorial;
using R3;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>Opens a chest one reward a tap, offers to improve one of them, and credits them on any way out.</summary>
public sealed class OpenRewardedChestDialog : DialogView
{
    private const float FirstBurstDelay = 1f;
    /// <summary>
    /// Time after a burst before the tap button returns, so that a quick double tap does not burst
    /// the chest twice.
    /// </summary>
    private const float TapLockSeconds = 0.35f;
    private const float ExplosionDelay = 0.2f;
    private const float RewardsFadeSeconds = 0.5f;
    private const float CardPeakScale = 1.4f;
    private const float CardGrowSeconds = 0.1f;
    private const float CardSettleSeconds = 0.05f;
    /// <summary>
    /// Equals CardGrowSeconds plus CardSettleSeconds (0.1 + 0.05), so one card has just settled
    /// when the next starts to grow.
    /// </summary>
    private const float SecondsPerCard = 0.15f;
    private const float AdmireSeconds = 1f;

    /// <summary>
    /// Cards in the order in which their rewards came out; the count is therefore also the index of
    /// the next reward to reveal.
    /// </summary>
    private readonly List<ChestRewardedResourceView> _cards = [];
    private ChestRewardService _rewardService = null!;
    private MissionPayoutService _missionPayout = null!;
    private GameExtensionService _extensions = null!;
    private AdvertisementGate _videos = null!;
    private RewardedResourceCasinoConfig _casino = null!;
    private ISignalBusService _signals = null!;
    private List<ChestRewardParameter> _rewards = [];
    private OpenedChestView _chest = null!;
    /// <summary>
    /// Set by the first Credit, so that a Hide followed by a quit does not pay the same rewards
    /// twice.
    /// </summary>
    private bool _isCredited;

    public required IReadOnlyDictionary<RewardedChestType, OpenedChestView> ChestViews { get; init; }
    public required OpenRewardedChestPreview ResourcePreview { get; init; }
    public required UiParticles LootExplosion { get; init; }
    public required Template<ChestRewardedResourceView> ResourceViewPrefab { get; init; }
    public required SceneObject RewardsParent { get; init; }
    public required UiGroup RewardsCanvasGroup { get; init; }
    public required UiParticles ImproveParticle { get; init; }
    public required Button CallLootButton { get; init; }
    public required Button OkButton { get; init; }
    public required Button ImprovementButton { get; init; }

    private OpenRewardedChestDialogArgs Args => GetArgs<OpenRewardedChestDialogArgs>();

    public void InjectDependencies(
        ChestRewardService rewardService,
        MissionPayoutService missionPayout,
        GameExtensionService extensions,
        AdvertisementGate videos,
        RewardedResourceCasinoConfig casino,
        ISignalBusService signals)
    {
        _rewardService = rewardService;
        _missionPayout = missionPayout;
        _extensions = extensions;
        _videos = videos;
        _casino = casino;
        _signals = signals;
    }

    public override void Show()
    {
        var type = Args.ChestSetup.ChestType;
        // Resolved before the roll, so a chest type without a view throws before any reward exists
        // or is recorded as owed.
        _chest = ChestViews.GetValueOrDefault(type) ?? throw new ArgumentException($"Unable to resolve chestType:{type}");
        _rewards = _rewardService.Roll(type, Args.ChestPlaceData.ChestLevel);
        KeepOwedRewards();
        // Covers a quit while the rewards are still being shown; tying the subscription to the
        // dialog ends it together with the dialog.
        App.Lifecycle.Quitting.Subscribe(_ => Credit()).AddTo(this);
        base.Show();

        _chest.Owner.SetActive(true);
        _chest.Opened += TryCallPreview;
        CallLootButton.Clicked += TryOpenChest;
        OkButton.Clicked += ApplyRewardsAndHide;
        ImprovementButton.Clicked += () => _videos.Run(this, MetricsAdsPlaceConstants.REWARD_UPGRADE, ImproveReward);
        // The first burst comes without a tap; the later ones are asked for through
        // CallLootButton.
        CallAfter(FirstBurstDelay, TryOpenChest);
    }

    public override void Hide()
    {
        Credit();
        base.Hide();
    }

    /// <summary>
    /// A reward with a model is drawn as equipment; one without is drawn as a resource with its
    /// count. Also used to redraw a card after a boost.
    /// </summary>
    private static void FillReward(ChestRewardedResourceView card, ChestRewardParameter reward)
    {
        if (reward.Model is { } weapon)
        {
            card.SetupEquipmentView(weapon);
        }
        else
        {
            card.SetupResourceView(reward.RawResourceType, reward.Count);
        }
    }

    /// <summary>
    /// Runs once more than there are rewards: with three, calls one to three burst the chest and
    /// the fourth shows the summary. With an empty list the very first call goes straight to the
    /// summary.
    /// </summary>
    private void TryOpenChest()
    {
        CallLootButton.Owner.SetActive(false);
        ResourcePreview.BreakPreview();
        if (_cards.Count < _rewards.Count)
        {
            _chest.Unbox();
            CallAfter(TapLockSeconds, () => CallLootButton.Owner.SetActive(true));
        }
        else
        {
            ShowRewardsView().Forget();
        }
    }

    /// <summary>
    /// Runs when the chest's clip raises Opened, not when the tap comes. The index has to be read
    /// before the card is added, since adding it moves the count on.
    /// </summary>
    private void TryCallPreview()
    {
        var reward = _rewards[_cards.Count];
        var card = App.Instantiate(ResourceViewPrefab, RewardsParent);
        card.Index = _cards.Count;
        // Keeps the card unseen in the summary row until ShowRewardsView scales it up.
        card.Owner.LocalScale = Vector2.Zero;
        _cards.Add(card);
        FillReward(card, reward);
        ResourcePreview.AnimateLootDropping(reward, card);
        CallAfter(ExplosionDelay, LootExplosion.Play);
    }

    /// <summary>
    /// Pops the cards in one after another and only then offers the buttons, so neither improving
    /// nor leaving by OK is offered halfway through the row.
    /// </summary>
    private async Task ShowRewardsView()
    {
        _chest.Owner.SetActive(false);
        _ = RewardsCanvasGroup.FadeTo(1f, RewardsFadeSeconds);
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.CHEST_OPEN, "open_type", Args.ChestOpenType.ToString());
        foreach (var card in _cards)
        {
            _ = card.Owner.ScaleTo(CardPeakScale, CardGrowSeconds).Then(() => card.Owner.ScaleTo(1f, CardSettleSeconds));
            SoundPlayer.Instance.PlaySoundByType(SoundType.LOOT_MONEY);
            await Delay(SecondsPerCard);
        }

        // Without cards the roulette would have nothing to run over, so an empty chest offers only
        // OK.
        ImprovementButton.Owner.SetActive(_cards.Count > 0 && _extensions.IsAvailable(GameExtensionType.LOOT_IMPROVEMENT));
        OkButton.Owner.SetActive(true);
    }

    private void ImproveReward()
    {
        OkButton.Owner.SetActive(false);
        // Both buttons go away while the light runs; OK returns after the result has been admired,
        // the improvement does not, which leaves one boost per chest.
        ImprovementButton.Owner.SetActive(false);
        StartRoutine(new RewardedResourceAmplifier(_cards, _casino).AmplifyRandomReward(OnPickedItem));
    }

    private void OnPickedItem(ChestRewardedResourceView card)
    {
        // The card's Index leads back to its reward. The boost changes the reward itself, so it
        // has to be stored as owed before the card is redrawn and has to be in the list that
        // Credit pays from.
        _rewards[card.Index].Boost();
        KeepOwedRewards();
        FillReward(card, _rewards[card.Index]);
        card.HideAmplifyView();
        ImproveParticle.Position = card.Position;
        ImproveParticle.Play();
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_UPGRADE);
        CallAfter(AdmireSeconds, () => OkButton.Owner.SetActive(true));
    }

    private void ApplyRewardsAndHide()
    {
        // While a watched video's reward is still to come, OK does nothing; closing then would
        // credit the rewards without the boost.
        if (!_videos.IsRewardOnItsWay)
        {
            Hide();
        }
    }

    /// <summary>Saves what a mission's chest holds as it stands, in the frame that rolled or improved it.</summary>
    private void KeepOwedRewards()
    {
        if (Args.IsOwedByMission)
        {
            _missionPayout.OweOpenedChest(_rewards);
        }
    }

    private void Credit()
    {
        if (!_isCredited)
        {
            _isCredited = true;
            // A mission's chest is paid from what was stored as owed, so the list is not passed
            // again; any other chest is paid from the list and its slot.
            if (Args.IsOwedByMission)
            {
                _missionPayout.PayOpenedChest();
            }
            else
            {
                _rewardService.TakeOut(_rewards, Args.Place);
            }

            _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CHEST_TAKEN));
        }
    }
}
