using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage;

/// <summary>Closes the page's popups on any tap below it in the tree that nothing else answers.</summary>
public sealed class Discarder : Component, IPointerClickHandler
{
    private ISignalBusService _signals = null!;

    public void InjectDependencies(ISignalBusService signals) => _signals = signals;

    public void OnPointerClick(PointerEvent pointer) => _signals.Fire(new DiscardSignal(DiscardType.OUTSIDE_CLICK));
}
