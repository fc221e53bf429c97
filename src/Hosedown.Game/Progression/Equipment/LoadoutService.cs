using Hosedown.Game.Progression.Inventories;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>
/// Moves items between the inventory and the slots. A request for an item that is no longer where it was seen,
/// such as the second tap of a double tap, does nothing, so an item is always in exactly one place.
/// </summary>
public sealed class LoadoutService(InventoryService inventory, EquipmentService equipment)
{
    public void EquipWeapon(EquipmentModel weapon, int index)
    {
        if (TakeFromInventory(weapon, displaced: equipment.GetWeaponModelByIndex(index)))
        {
            equipment.SetWeaponModelByIndex(index, weapon);
        }
    }

    public void EquipOutfit(EquipmentModel piece)
    {
        if (TakeFromInventory(piece, displaced: equipment.GetEquipmentModel(piece.ItemType)))
        {
            equipment.SetEquipmentModel(piece.ItemType, piece);
        }
    }

    public void ReturnWeapon(EquipmentModel weapon, int index)
    {
        if (equipment.GetWeaponModelByIndex(index) == weapon)
        {
            equipment.SetWeaponModelByIndex(index, null);
            inventory.AddModel(weapon);
        }
    }

    public void ReturnOutfit(EquipmentModel piece)
    {
        if (equipment.GetEquipmentModel(piece.ItemType) == piece)
        {
            equipment.SetEquipmentModel(piece.ItemType, null);
            inventory.AddModel(piece);
        }
    }

    /// <summary>A displaced item takes over the place in the inventory.</summary>
    private bool TakeFromInventory(EquipmentModel item, EquipmentModel? displaced)
    {
        if (!inventory.GetModels().Contains(item))
        {
            return false;
        }

        if (displaced is null)
        {
            inventory.RemoveModel(item);
        }
        else
        {
            inventory.ReplaceModel(item, displaced);
        }

        return true;
    }
}
