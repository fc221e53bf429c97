/*
 * Keeps one timed offer in the saved model and works out its state from the clock whenever it is
 * asked, with no timer of its own. ConfigureSpecialPurpose writes the start and end, and
 * GetSpecialPurposesState first drops an offer whose cooldown is over. When the set is bought,
 * InAppPurchaseService calls ApplyPurchasedSetPack and then CloseSpecialPurpose, in that order.
 */
using Autofac;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Purchases;
using ZMK.Data;
using ZMK.SignalBus;
using ZMK.SignalBus.SignalBus.Parent;

namespace Hosedown.Game.Services.Offers;

/// <summary>An offer was bought, and is gone before its time.</summary>
public sealed record SpecialPurposeClosedSignal(SpecialPurposeType SpecialPurposeType) : Signal;

/// <summary>Starts, pays out and ends timed offers. One runs at a time.</summary>
public sealed class SpecialPurposeService
{
    private readonly Application _app = Application.Current;
    private readonly SpecialPurposesConfig _config;
    private readonly ISignalBusService _signals;
    private readonly SpecialPurposeRewarded _rewarded;

    public SpecialPurposeService(IDataService dataService, ILifetimeScope container)
    {
        _config = container.Resolve<SpecialPurposesConfig>();
        _signals = container.Resolve<ISignalBusService>();
        _rewarded = container.Resolve<SpecialPurposeRewarded>();
        CurrentModel = dataService.Models.Resolve<SpecialPurposeModel>();
        // Needs both the table and the model, so it comes last. A saved offer's type must still
        // have a setup, or GetByType throws here.
        ConfigurePurposeState();
    }

    public event Action<SpecialPurposeType>? Configured;

    public enum SpecialPurposeState
    {
        NONE = 0,
        AVAILABLE_TO_PURPOSE = 1,
        IN_PURPOSE = 2,
        IN_COOLDOWN = 3,
    }

    public SpecialPurposeModel CurrentModel { get; }

    private long Now => _app.UtcNow.Ticks;
    /// <summary>
    /// A cleared offer has the type NONE and a start of -1, and either is enough to count as no
    /// offer.
    /// </summary>
    private bool HasPurpose => CurrentModel.PurposeType != SpecialPurposeType.NONE && CurrentModel.StartPurposeTime >= 0;

    /// <summary>Whether this kind of offer was ever made.</summary>
    public bool IsOfferEarly(SpecialPurposeType type) => CurrentModel.ContainsOfferedPurpose(type);

    public void ConfigureSpecialPurpose(SpecialPurposeType type)
    {
        var now = Now;
        // Duration is in minutes: 60 becomes 36,000,000,000 ticks. A type without a setup throws
        // before anything is saved, while an offer already running is overwritten.
        CurrentModel.SetPurpose(type, now, now + (_config.GetByType(type).Duration * TimeSpan.TicksPerMinute));
        CurrentModel.AppendToOfferedPurposes(type);
        Configured?.Invoke(type);
    }

    public SpecialPurposeState GetSpecialPurposesState()
    {
        ConfigurePurposeState();
        if (!HasPurpose)
        {
            return SpecialPurposeState.AVAILABLE_TO_PURPOSE;
        }

        // The end itself is exclusive: at exactly FinishPurposeTime the offer is no longer
        // running.
        return Now < CurrentModel.FinishPurposeTime ? SpecialPurposeState.IN_PURPOSE : SpecialPurposeState.IN_COOLDOWN;
    }

    public void ApplyPurchasedSetPack(InAppPurchaseType purchaseType)
    {
        _rewarded.ApplyProducts(_config.GetByIapType(purchaseType));
        var timeLeft = TimeSpan.FromTicks(CurrentModel.FinishPurposeTime - Now);
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.OFFER_STARTPACK_BUY, "time", timeLeft.ToString());
    }

    public void CloseSpecialPurpose()
    {
        // Read before the clearing, which sets the type to NONE and would leave the signal without
        // its subject.
        var type = CurrentModel.PurposeType;
        if (type != SpecialPurposeType.NONE)
        {
            BreakSpecialPurposeState();
            _signals.Fire(new SpecialPurposeClosedSignal(type));
        }
    }

    private void BreakSpecialPurposeState() => CurrentModel.ClearPurpose();

    /// <summary>Forgets an offer whose cooldown has passed.</summary>
    private void ConfigurePurposeState()
    {
        // Cooldown is added as ticks, unlike Duration: 6,000,000,000 keeps the offer for ten
        // minutes after its end. This path fires no signal.
        if (HasPurpose && Now >= CurrentModel.FinishPurposeTime + _config.GetByType(CurrentModel.PurposeType).Cooldown)
        {
            BreakSpecialPurposeState();
        }
    }
}
