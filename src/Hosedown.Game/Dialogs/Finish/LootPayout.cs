/*
 * Collects loot in two lists and hands it out in a single payment. Add sorts each piece by its
 * kind without touching any service, and may be called several times, for instance when lost loot
 * is won back. TryPay then passes everything on, and the paid flag turns every later call away.
 */
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>
/// What a mission owes the player. It is paid once: items to the inventory, experience to the account, the rest to the wallet.
/// </summary>
internal sealed class LootPayout(ResourceService wallet, InventoryService inventory, PlayerProgressService account)
{
    private readonly List<EquipmentModel> _items = [];
    private readonly List<(ResourceType Type, int Amount)> _resources = [];
    private bool _isPaid;

    /// <summary>
    /// Add before paying: pieces that come after TryPay are kept but not paid out.
    /// </summary>
    public void Add(IEnumerable<ResourceItemViewData> loot)
    {
        foreach (var piece in loot)
        {
            switch (piece.DropType)
            {
                case LootItemType.Resources:
                    _resources.Add((piece.Resources, piece.ResourceAmount));
                    break;
                case LootItemType.Equipment:
                    _items.Add(piece.EquipmentModel!);
                    break;
                default:
                    // Pieces ahead of the unknown one have already been added when this is thrown.
                    throw new ArgumentOutOfRangeException(nameof(loot), piece.DropType, "Loot is either a resource or an item.");
            }
        }
    }

    /// <returns>False if it had been paid already.</returns>
    public bool TryPay()
    {
        if (_isPaid)
        {
            return false;
        }

        // Set before the first payment, so that a call that comes back in here, or one after a
        // failure halfway, cannot pay anything twice.
        _isPaid = true;
        _items.ForEach(inventory.AddModel);
        foreach (var (type, amount) in _resources)
        {
            if (type == ResourceType.PLAYER_EXP)
            {
                account.AppendCurrentProgress(amount);
            }
            else
            {
                wallet.AppendResourceAmount(type, amount);
            }
        }

        return true;
    }
}
