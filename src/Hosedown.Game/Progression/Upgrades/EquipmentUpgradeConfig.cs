using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Progression.Upgrades;

/// <summary>What one upgrade costs: money, and drawings of the item's own type.</summary>
public readonly record struct UpgradePrice(int Money, int Drawings);

/// <summary>The prices of one rarity; entry k leads from upgrade level k to k + 1.</summary>
public sealed record EquipmentUpgradeRaritySetup(RarityType RarityType, IReadOnlyList<UpgradePrice> Prices);

/// <summary>The prices of one item type.</summary>
public sealed record EquipmentUpgradeItemTypeSetup(ItemType ItemType, IReadOnlyList<EquipmentUpgradeRaritySetup> RaritySetups);

/// <summary>The price of every item upgrade.</summary>
public sealed class EquipmentUpgradeConfig
{
    public required IReadOnlyList<EquipmentUpgradeItemTypeSetup> Setups { get; init; }

    /// <summary>Levels past the end of a table keep paying its last price.</summary>
    public UpgradePrice GetPriceTuple(ItemType itemType, RarityType rarity, int currentLevel)
    {
        var setup = Setups.FirstOrDefault(setup => setup.ItemType == itemType)
            ?? throw new ArgumentException($"Con not get setup for itemType:{itemType}");
        var prices = setup.RaritySetups.FirstOrDefault(row => row.RarityType == rarity)?.Prices
            ?? throw new ArgumentException($"Con not get setup for rarityType:{rarity}");
        return prices[Math.Min(currentLevel, prices.Count - 1)];
    }
}
