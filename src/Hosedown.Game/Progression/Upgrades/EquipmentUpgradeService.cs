/*
 * Looks up an item's upgrade price by type, rarity and current level, and weighs it against the
 * wallet without taking anything from it.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Progression.Upgrades;

/// <summary>Tells what an item's next upgrade costs, and whether the player can have it.</summary>
public sealed class EquipmentUpgradeService(EquipmentUpgradeConfig config, ResourceService wallet)
{
    public UpgradePrice GetPrices(ItemType itemType, RarityType rarity, int currentLevel) =>
        config.GetPriceTuple(itemType, rarity, currentLevel);

    public UpgradePrice GetPrices(EquipmentModel item) => GetPrices(item.ItemType, item.RarityType, item.UpgradeLevel);

    public bool CanUpgrade(EquipmentModel item)
    {
        var (money, drawings) = GetPrices(item);
        // Drawings are counted in the item's own resource type, so two separate balances must each
        // cover their part.
        return !item.FullUpgraded && wallet.Covers(ResourceType.MONEY, money) && wallet.Covers(item.ResourceType, drawings);
    }
}
