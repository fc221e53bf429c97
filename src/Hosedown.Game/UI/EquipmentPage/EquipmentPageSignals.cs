using Hosedown.Game.Progression.Equipment;
using ZMK.SignalBus;
using ZMK.SignalBus.SignalBus.Parent;

namespace Hosedown.Game.UI.EquipmentPage;

/// <summary>Why the page's popups should close.</summary>
public enum DiscardType
{
    OUTSIDE_CLICK = 0,
    INVENTORY_ITEM_CLICK = 1,
    EQUIPMENT_ITEM_CLICK = 2,
}

/// <summary>The player turned to something else on the equipment page.</summary>
public sealed record DiscardSignal(DiscardType DiscardType) : Signal;

/// <summary>Asks to equip a weapon from the inventory.</summary>
public sealed record WeaponItemApplySignal(EquipmentModel EquipmentModel) : Signal;

/// <summary>Asks to put on an outfit piece from the inventory; <paramref name="Swap"/> says that one is worn already.</summary>
public sealed record OutfitItemApplySignal(EquipmentModel EquipmentModel, bool Swap) : Signal;

/// <summary>Asks to put the weapon of a slot back into the inventory.</summary>
public sealed record WeaponItemReturnSignal(EquipmentModel EquipmentModel, int Index) : Signal;

/// <summary>Asks to take off an outfit piece.</summary>
public sealed record OutfitItemReturnSignal(EquipmentModel EquipmentModel) : Signal;

/// <summary>Asks the page to open its recycling panel.</summary>
public sealed record CallApartMenuSignal : Signal;

/// <summary>A weapon was picked in the inventory, so the slot that would take it should invite it.</summary>
public sealed record InventoryWeaponItemHighlightSignal : Signal;

/// <summary>An outfit piece was picked in the inventory, so its slot should invite it.</summary>
public sealed record InventoryOutfitItemHighlightSignal(EquipmentType HighlightedEquipmentType) : Signal;

/// <summary>Nothing is picked in the inventory any more.</summary>
public sealed record InventoryItemReleaseSignal : Signal;
