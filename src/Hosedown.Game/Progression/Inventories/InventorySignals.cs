using Hosedown.Game.Progression.Equipment;
using ZMK.SignalBus;
using ZMK.SignalBus.SignalBus.Parent;

namespace Hosedown.Game.Progression.Inventories;

/// <summary>An item was added at the end of the inventory.</summary>
public sealed record InventoryExpandSignal(EquipmentModel EquipmentModel) : Signal;

/// <summary>An item left the inventory.</summary>
public sealed record InventoryReduceSignal(EquipmentModel EquipmentModel) : Signal;

/// <summary>An item took the place of another in the inventory.</summary>
public sealed record InventoryReplaceSignal(EquipmentModel OldEquipmentModel, EquipmentModel NewEquipmentModel) : Signal;
