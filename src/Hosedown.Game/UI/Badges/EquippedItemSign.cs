/*
 * Judges each bound view by its own item, and counts as active when at least one of them can be
 * upgraded. A resource change or a view binding runs the check again.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Upgrades;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Badges;

/// <summary>On for each equipped item whose next upgrade the wallet covers.</summary>
public sealed class EquippedItemSign : SignSource<EquippedItemSignView>
{
    private readonly ISignalBusService _signals;
    private readonly EquipmentUpgradeService _upgrades;

    public EquippedItemSign(ISignalBusService signals, EquipmentUpgradeService upgrades)
    {
        _signals = signals;
        _upgrades = upgrades;
        signals.Subscribe<ResourceChangeSignal>(OnResourceChanged);
    }

    protected override void StopListening() => _signals.Unsubscribe<ResourceChangeSignal>(OnResourceChanged);

    /// <summary>
    /// Without bound views this is false, so the activity ends when the last view is unbound.
    /// </summary>
    protected override bool IsActive() => Views.Any(ShowsOn);

    protected override bool ShowsOn(EquippedItemSignView view) => view.Model is { } item && _upgrades.CanUpgrade(item);

    private void OnResourceChanged(ResourceChangeSignal signal) => Refresh();
}
