/*
 * Runs a timer to the offer's finish and calls onOver when it ends or when a closing signal for
 * the same offer type arrives.
 */
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Shell.Timers;
using R3;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Offers;

/// <summary>Shows how long an offer still runs, and tells when it has run out or been bought.</summary>
public sealed class OfferCountdown : Component
{
    private ISignalBusService _signals = null!;

    public required CountdownTimer Timer { get; init; }
    public required Label Label { get; init; }

    public void InjectDependencies(ISignalBusService signals) => _signals = signals;

    public void Start(SpecialPurposeModel offer, DurationText text, Action onOver)
    {
        var type = offer.PurposeType;
        _signals.Subscribe<SpecialPurposeClosedSignal>(this, closed =>
        {
            if (closed.SpecialPurposeType == type)
            {
                onOver();
            }
        });

        // Read once, so that start plus duration gives exactly the finish time. The label and the
        // end callback are attached before the timer starts, so that they miss nothing.
        var now = App.UtcNow.Ticks;
        Timer.CountdownTime.Subscribe(ticks => text.Write(Label, ticks)).AddTo(this);
        Timer.OnCountdownFinish += onOver;
        Timer.StartCountdown(now, offer.FinishPurposeTime - now);
    }
}
