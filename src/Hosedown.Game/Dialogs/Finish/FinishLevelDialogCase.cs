/*
 * Draws the chest of a won mission and turns the player's answer into one action. LoadCaseScreen
 * keeps the arguments, asks the chest service whether a slot is free, and wires up either the take
 * button or the three answers for full slots, all through Offer. Taking, giving up and opening end
 * by invoking OnApply, while a swap passes OnApply on to the dialog that carries it out. OnApply
 * must therefore be set before a button is tapped, as FinishLevelDialog does when it shows.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Visuals;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>
/// Awards a won mission's chest: into a free slot or, with all slots full, given up, opened for a video, or swapped.
/// </summary>
public sealed class FinishLevelDialogCase : Component
{
    private const float ChestGrowSeconds = 0.6f;
    private const float NameFadeSeconds = 0.3f;
    private const float NameDelay = 0.7f;
    private const float QuickGrowSeconds = 0.4f;
    private const float SlowGrowSeconds = 0.5f;
    private const float TakeDelay = 0.9f;
    private const float OpenNowDelay = 1f;
    private const float GiveUpDelay = 1.4f;

    private RewardedChestsService _chests = null!;
    private IDialogService _dialogs = null!;
    private RewardedChestConfig _config = null!;
    private AdvertisementGate _gate = null!;
    private FinishLevelDialogArgs _args = null!;

    public required Image CaseView { get; init; }
    public required Label CaseLevel { get; init; }
    public required UiGroup CaseLevelGroup { get; init; }
    public required UiElement LockCaseLabel { get; init; }
    public required UiElement Locker { get; init; }
    public required Button TakeButton { get; init; }
    public required Button GiveUpButton { get; init; }
    public required Button OpenNowButton { get; init; }
    public required Button ReplaceButton { get; init; }

    /// <summary>Called when the player has made a choice that ends the mission.</summary>
    public Action? OnApply { get; set; }

    public void InjectDependencies(
        RewardedChestsService chests, IDialogService dialogs, RewardedChestConfig config, AdvertisementGate gate)
    {
        _chests = chests;
        _dialogs = dialogs;
        _config = config;
        _gate = gate;
    }

    /// <summary>
    /// Call it once for each dialog: Offer adds a click handler every time, so after a second call
    /// one tap would run its choice twice.
    /// </summary>
    public void LoadCaseScreen(FinishLevelDialogArgs args)
    {
        _args = args;
        // Both sets of parts are hidden first, so that only the branch taken below shows its own.
        // With a free slot, the lock and the other three buttons stay hidden.
        foreach (var part in (UiElement[])[TakeButton, GiveUpButton, OpenNowButton, ReplaceButton, LockCaseLabel, Locker])
        {
            part.Owner.SetActive(false);
        }

        // Room is asked for once, so that the sprite and the buttons below cannot disagree.
        var (setup, texts, hasRoom) = (_config.Get(args.ChestType), App.Localization, _chests.ContainsAvailablePlace());
        CaseLevel.Text = $"{texts.Translate(setup.Name)} {texts.Translate("COMMON_SHORT_LEVEL_TEXT")} {args.ChestLevel}";
        CaseLevelGroup.FadeAnimation(0f, 1f, NameFadeSeconds, NameDelay);
        CaseView.Sprite = hasRoom ? setup.ChestSprite : setup.FadedChestSprite;
        CaseView.PopIn(ChestGrowSeconds);
        if (hasRoom)
        {
            Offer(TakeButton, Take, QuickGrowSeconds, TakeDelay);
            return;
        }

        LockCaseLabel.PopIn(QuickGrowSeconds);
        Locker.PopIn(QuickGrowSeconds);
        // The answers come in turn: the swap at once, the opening after 1 s, giving up after 1.4
        // s.
        Offer(ReplaceButton, Replace, QuickGrowSeconds, delay: 0f);
        Offer(OpenNowButton, OpenNow, SlowGrowSeconds, OpenNowDelay);
        Offer(GiveUpButton, GiveUp, SlowGrowSeconds, GiveUpDelay);
    }

    /// <summary>
    /// No choice is taken while the reward of a watched video is on its way, since that is a choice already made.
    /// </summary>
    private void Offer(Button button, Action choice, float seconds, float delay)
    {
        button.PopIn(seconds, delay);
        // The gate is asked at the moment of the tap, not when the button is set up, because a
        // video may be started in between.
        button.Clicked += () =>
        {
            if (!_gate.IsRewardOnItsWay)
            {
                choice();
            }
        };
    }

    /// <summary>Puts the chest into the first free slot; with none, it is given up.</summary>
    public void TakeChest(FinishLevelDialogArgs args) => _chests.SetupRewardedChest(args.ChestType, args.ChestLevel);

    private void Take()
    {
        // Locked before the chest is placed, so that a second tap cannot place it again.
        TakeButton.Interactable = false;
        TakeChest(_args);
        OnApply?.Invoke();
    }

    private void GiveUp()
    {
        GiveUpButton.Interactable = false;
        OnApply?.Invoke();
    }

    private void OpenNow()
    {
        OpenNowButton.Interactable = false;
        // The mission does not end here but in GrantOpening, which the gate gets as its callback.
        _gate.Run(this, MetricsAdsPlaceConstants.OPEN_CHEST_RESULT, GrantOpening);
    }

    private void GrantOpening()
    {
        // A chest of level 0 opens no dialog, but the mission still ends below.
        if (_args.ChestLevel != 0)
        {
            // This chest never had a slot, so its place data is made up here, as installed and
            // with its countdown finished.
            _dialogs.CallDialog(typeof(OpenRewardedChestDialog), new OpenRewardedChestDialogArgs
            {
                ChestSetup = _config.Get(_args.ChestType),
                ChestOpenType = ChestOpenType.ADS,
                IsOwedByMission = true,
                ChestPlaceData = new()
                {
                    ChestType = _args.ChestType,
                    ChestLevel = _args.ChestLevel,
                    Installed = true,
                    FinishCountdown = true,
                },
            });
        }

        OnApply?.Invoke();
    }

    private void Replace()
    {
        var args = new ChangeChestDialogArgs { ChestType = _args.ChestType, ChestLevel = _args.ChestLevel };
        // Takes over the handlers that OnApply holds at this moment; one set later would not be
        // called. The mission ends only once Replaced is raised, so the button is not locked here.
        args.Replaced += OnApply;
        _dialogs.CallDialog(typeof(ChangeChestDialog), args);
    }
}
