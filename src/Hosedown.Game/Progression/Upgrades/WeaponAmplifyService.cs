/*
 * Routes an upgrade to the inventory or the equipment, as the caller names it, and announces the
 * result by a signal. The level goes up first, then the price is added to the item's investments.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Upgrades;

/// <summary>An item went up one upgrade level.</summary>
[Signal]
public sealed record ModelUpgradedSignal(EquipmentModel Model);

/// <summary>Upgrades an item wherever it lives and books what was paid. The caller checks and takes the price.</summary>
public sealed class WeaponAmplifyService(InventoryService inventory, EquipmentService equipment, ISignalBusService signals)
{
    public void AmplifyEquipment(EquipmentModel item, ModelDestinationType where, UpgradePrice price)
    {
        if (where == ModelDestinationType.FROM_INVENTORY)
        {
            inventory.UpgradeModelByID(item.ID);
            // The returned model replaces the argument, so that the signal carries the model as it
            // stands after both steps and not the one the caller passed in.
            item = inventory.AppendInvestmentsToModel(item.ID, price.Money, price.Drawings);
        }
        else if (where == ModelDestinationType.FROM_EQUIPMENT)
        {
            equipment.UpgradeModelByID(item.ItemType, item.ID);
            item = equipment.AppendInvestmentsToModel(item.ItemType, item.ID, price.Money, price.Drawings);
        }

        signals.Fire(new ModelUpgradedSignal(item));
    }

    /// <summary>
    /// No signal is fired for the mark, so a listener to ModelUpgradedSignal does not hear of it
    /// from here.
    /// </summary>
    public void MarkAsFullUpgraded(EquipmentModel item, ModelDestinationType where)
    {
        if (where == ModelDestinationType.FROM_INVENTORY)
        {
            inventory.MarkAsFullUpgraded(item.ID);
        }
        else if (where == ModelDestinationType.FROM_EQUIPMENT)
        {
            equipment.MarkAsFullUpgraded(item.ItemType, item.ID);
        }
    }
}
