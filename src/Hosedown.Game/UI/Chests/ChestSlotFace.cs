/*
 * Turns a chest record into the look of a slot. Callers use Draw for a record, null meaning an
 * empty slot, or DrawReady to show the last drawn chest as ready; both lead to the private Draw,
 * which works from the chest and the status to show. InjectDependencies has to come first, since
 * it supplies the chest setups and redraws on a language change.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Shell.Text;
using Hosedown.Game.Shell.Timers;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Chests;

/// <summary>Draws a chest slot as empty, waiting, counting down or ready; in the menu and in the replace dialog alike.</summary>
public sealed class ChestSlotFace : Component
{
    private const string OpenTerm = "COMMON_OPEN_ITEM_TEXT";

    private RewardedChestConfig _config = null!;
    /// <summary>
    /// The chest of the last draw, kept for redrawing when no caller passes one in.
    /// </summary>
    private RewardedChestsPlaceData? _chest;

    public required Image Background { get; init; }

    /// <summary>What is shown only while the slot holds a chest.</summary>
    public required SceneObject Contents { get; init; }

    public required Image ChestIcon { get; init; }
    public required ChestShake Shake { get; init; }
    public required Label LevelText { get; init; }
    public required Image StateBackground { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Writes to <see cref="Caption"/> while the chest counts down.</summary>
    public required CountdownTimer Timer { get; init; }

    public required SceneObject ReadyView { get; init; }
    public required Func<RewardedChestStatus?, Sprite> BackgroundOf { get; init; }
    public required Func<RewardedChestStatus, Sprite> StateBackgroundOf { get; init; }

    public void InjectDependencies(RewardedChestConfig config, ISignalBusService signals)
    {
        _config = config;
        signals.Subscribe<LanguageChangeSignal>(this, _ => Draw(_chest));
    }

    public void Draw(RewardedChestsPlaceData? chest) => Draw(chest, chest?.ChestStatus);

    /// <summary>Draws the chest as ready, whatever its record says.</summary>
    public void DrawReady() => Draw(_chest, RewardedChestStatus.READY_TO_OPEN);

    /// <summary>
    /// The status is passed apart from the chest, so that it can differ from the record's own.
    /// </summary>
    private void Draw(RewardedChestsPlaceData? chest, RewardedChestStatus? shownStatus)
    {
        _chest = chest;
        // Stopped before anything else, since a running timer would write over the caption set
        // below.
        Timer.StopCountdown();
        Background.Sprite = BackgroundOf(shownStatus);
        Contents.SetActive(chest is not null);
        Shake.Enabled = shownStatus == RewardedChestStatus.READY_TO_OPEN;
        ReadyView.SetActive(Shake.Enabled);
        // An empty slot needs no more, as its contents are hidden by now.
        if (chest is null || shownStatus is not { } status)
        {
            return;
        }

        var setup = _config.Get(chest.ChestType);
        ChestIcon.Sprite = setup.ChestSprite;
        LevelText.Text = ChestTexts.Level(chest.ChestLevel);
        StateBackground.Sprite = StateBackgroundOf(status);
        if (status == RewardedChestStatus.COUNTDOWN)
        {
            Timer.CountDownTo(chest.FinishTime);
        }
        else
        {
            var open = App.Localization.Translate(OpenTerm);
            // A placed chest adds its waiting time; a ready one shows the open term alone.
            Caption.Text = status == RewardedChestStatus.PLACED ? $"{open} {ChestTexts.Wait(setup)}" : open;
        }
    }
}
