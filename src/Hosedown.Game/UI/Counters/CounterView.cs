/*
 * Reads one resource's amount from the wallet each time the view is enabled, then lets the counter
 * follow the ResourceChangeSignal messages for that resource until it is disabled, so injection
 * has to come before the first enabling.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Text;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Counters;

/// <summary>Keeps a counter on the wallet's amount of one resource.</summary>
public sealed class CounterView : Component
{
    private ResourceService _wallet = null!;
    private ISignalBusService _signals = null!;

    public required ResourceType ResourceType { get; init; }
    public required CounterText Counter { get; init; }

    /// <summary>Shows every digit instead of the short form.</summary>
    public bool LongFormat { get; init; }

    public void InjectDependencies(ResourceService wallet, ISignalBusService signals)
    {
        _wallet = wallet;
        _signals = signals;
        Counter.SetCustomFormatter(LongFormat ? TextUtils.FormatDouble : TextUtils.FormatShort);
    }

    protected override void OnEnabled()
    {
        // Changes made while the view was disabled reached no handler, so the wallet is read
        // afresh and shown without animation before the signal is followed.
        Counter.ApplyTargetValueImmediately(_wallet.GetResourceAmount(ResourceType));
        _signals.Subscribe<ResourceChangeSignal>(OnResourceChanged);
    }

    protected override void OnDisabled() => _signals.Unsubscribe<ResourceChangeSignal>(OnResourceChanged);

    private void OnResourceChanged(ResourceChangeSignal change)
    {
        if (change.ResourceType == ResourceType)
        {
            Counter.SetTargetValue(change.ResourceChangeAmount, animated: true);
        }
    }
}
