/*
 * Turns the page's signals about outfit pieces into calls on the loadout service. Applying and
 * returning go straight to that service, and nothing is redrawn here: the slots listen to the
 * equipment themselves. Highlighting a piece in the inventory starts the pulse of the slot for its
 * item type.
 */
using Hosedown.Game.Progression.Equipment;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>Answers the page's requests to put outfit pieces on and to take them off.</summary>
public sealed class PlayerOutfit : Component
{
    private LoadoutService _loadout = null!;

    public required IReadOnlyList<OutfitSlotView> OutfitSlots { get; init; }

    public void InjectDependencies(LoadoutService loadout, ISignalBusService signals)
    {
        _loadout = loadout;
        signals.Subscribe<OutfitItemApplySignal>(this, OnOutfitApplied);
        signals.Subscribe<OutfitItemReturnSignal>(this, OnOutfitReturn);
        signals.Subscribe<InventoryOutfitItemHighlightSignal>(this, OnInventoryItemHighlighted);
    }

    private void OnOutfitApplied(OutfitItemApplySignal apply) => _loadout.EquipOutfit(apply.EquipmentModel);

    private void OnOutfitReturn(OutfitItemReturnSignal takeOff) => _loadout.ReturnOutfit(takeOff.EquipmentModel);

    private void OnInventoryItemHighlighted(InventoryOutfitItemHighlightSignal picked) =>
        FindTargetSlot(picked.HighlightedEquipmentType.GetItemType()).EnableHighlight();

    /// <summary>
    /// Throws if the page has no slot of this type, so OutfitSlots needs one for each type that can
    /// be highlighted.
    /// </summary>
    private OutfitSlotView FindTargetSlot(ItemType type) => OutfitSlots.First(slot => slot.ItemType == type);
}
