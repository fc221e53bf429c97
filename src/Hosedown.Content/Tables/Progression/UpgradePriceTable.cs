/*
 * Computes upgrade prices per item type, rarity and level, and the base investment of each
 * equipment type, with outfit pieces cheaper in both.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Upgrades;

namespace Hosedown.Content.Tables.Progression;

/// <summary>What upgrading an item costs, and what recycling an untouched one returns.</summary>
public static class UpgradePriceTable
{
    private const int PricedLevels = 15;
    private const int MoneyRounding = 10;

    /// <summary>Outfit pieces change a fight less than weapons do, so they come cheaper.</summary>
    private const float OutfitDiscount = 0.6f;

    public static EquipmentUpgradeConfig Prices() => new()
    {
        Setups =
        [
            .. ItemKinds.ItemTypes.Select(type => new EquipmentUpgradeItemTypeSetup(
                type,
                [.. ItemKinds.Rarities.Select(rarity => new EquipmentUpgradeRaritySetup(rarity, PricesOf(type, rarity)))])),
        ],
    };

    /// <summary>
    /// These are flat amounts per equipment type; rarity plays no part, unlike in Prices.
    /// </summary>
    public static InvestmentConfig BaseInvestments() => new()
    {
        Setups =
        [
            .. ItemKinds.EquipmentTypes.Select(type => type.GetItemType().IsOutfit()
                ? new InvestmentSetup(type, BaseInvesmentMoney: 40, BaseInvesmentDrawings: 2)
                : new InvestmentSetup(type, BaseInvesmentMoney: 60, BaseInvesmentDrawings: 3)),
        ],
    };

    /// <summary>
    /// Kind and rarity only scale the curve; its shape over the levels is the same for all items.
    /// Money climbs more steeply with rarity than drawings do, by 0.35 a step against 0.2.
    /// </summary>
    private static UpgradePrice[] PricesOf(ItemType type, RarityType rarity)
    {
        var kindFactor = type.IsOutfit() ? OutfitDiscount : 1f;
        var stepsAboveCommon = rarity - RarityType.COMMON;
        var moneyFactor = kindFactor * (1f + (0.35f * stepsAboveCommon));
        var drawingFactor = kindFactor * (1f + (0.2f * stepsAboveCommon));
        // Levels count from 0 to 14. Money is divided by 10, rounded and multiplied back, so it
        // ends in a zero. For a common weapon at level 5 that is 150 + 350 + 200 = 700 money and
        // 14 drawings.
        return
        [
            .. Enumerable.Range(0, PricedLevels).Select(level => new UpgradePrice(
                Money: MoneyRounding * (int)MathF.Round((150 + (70 * level) + (8 * level * level)) * moneyFactor / MoneyRounding),
                Drawings: (int)MathF.Round((4 + (2 * level)) * drawingFactor))),
        ];
    }
}
