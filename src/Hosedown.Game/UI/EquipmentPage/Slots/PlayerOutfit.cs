using Hosedown.Game.Progression.Equipment;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>Answers the page's requests to put outfit pieces on and to take them off.</summary>
public sealed class PlayerOutfit : Component
{
    public required IReadOnlyList<OutfitSlotView> OutfitSlots { get; init; }

    public void InjectDependencies(LoadoutService loadout, ISignalBusService signals)
    {
        signals.Subscribe<OutfitItemApplySignal>(this, apply => loadout.EquipOutfit(apply.EquipmentModel));
        signals.Subscribe<OutfitItemReturnSignal>(this, takeOff => loadout.ReturnOutfit(takeOff.EquipmentModel));
        signals.Subscribe<InventoryOutfitItemHighlightSignal>(this, OnInventoryItemHighlighted);
    }

    private void OnInventoryItemHighlighted(InventoryOutfitItemHighlightSignal picked) =>
        OutfitSlots.First(slot => slot.ItemType == picked.HighlightedEquipmentType.GetItemType()).EnableHighlight();
}
