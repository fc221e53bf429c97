/*
 * Connects a start set button to its dialog and to the offer's countdown once Setup is given the
 * offer.
 */
using Hosedown.Game.Dialogs.Offers;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Shell.Timers;
using ZMK.Dialog;

namespace Hosedown.Game.UI.Offers;

/// <summary>Opens the start set's dialog, and goes when the offer does.</summary>
public sealed class StartSetEventButton : EventButton
{
    private IDialogService _dialogs = null!;

    public required OfferCountdown Countdown { get; init; }

    public void InjectDependencies(IDialogService dialogs) => _dialogs = dialogs;

    public override void Setup(SpecialPurposeModel offer)
    {
        Button.Clicked += CallStartSetDialog;
        // Passing Owner.Destroy makes the whole button object disappear, whether the time runs out
        // or the offer is closed.
        Countdown.Start(offer, DurationText.Menu, Owner.Destroy);
    }

    private void CallStartSetDialog() => _dialogs.CallDialog(typeof(SpecialPurposeDialog));
}
