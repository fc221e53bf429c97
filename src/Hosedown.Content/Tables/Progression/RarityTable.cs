/*
 * Turns rarity into numbers: drop weights, the counts of stats and skills, and outfit stat ranges,
 * the last two following the list in ItemKinds.Rarities.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Stats;

namespace Hosedown.Content.Tables.Progression;

/// <summary>How often each rarity turns up, and what it adds to an item.</summary>
public static class RarityTable
{
    /// <summary>
    /// The weights add up to 1000, so LEGENDARY at 12 is a share of 1.2 percent. Changing one
    /// weight shifts the share of the others.
    /// </summary>
    public static RarityConfig Weights() => new()
    {
        RarityElements =
        [
            new(RarityType.COMMON, 520),
            new(RarityType.UNCOMMON, 290),
            new(RarityType.RARE, 135),
            new(RarityType.MYSTICAL, 43),
            new(RarityType.LEGENDARY, 12),
        ],
    };

    public static EquipmentRarityConfig Counts() => new()
    {
        StatsByRarity = CommonToLegendary(1, 1, 2, 2, 3),
        SkillsByRarity = CommonToLegendary(1, 1, 2, 3, 4),
    };

    public static OutfitParametersConfig OutfitStats() => new()
    {
        OutfitStats = [.. ItemKinds.Rarities.Select(rarity => new OutfitStatsElementByRarity(rarity, StatsAt((int)rarity)))],
    };

    /// <summary>
    /// The grade is the enum's own number, so renumbering RarityType rescales these ranges. Grade 2
    /// gives 40 to 60 health.
    /// </summary>
    private static OutfitStatsElement[] StatsAt(int grade) =>
    [
        new(StatType.Health, 20 * grade, 30 * grade, IsPercent: false),
        new(StatType.Damage, 1.5f * grade, 2.5f * grade, IsPercent: true),
        new(StatType.RangedDamageResistance, grade, 2f * grade, IsPercent: true),
        new(StatType.MeleeDamageResistance, grade, 2f * grade, IsPercent: true),
        new(StatType.ExplosiveDamageResistance, grade, 2f * grade, IsPercent: true),
        new(StatType.AllDamageResistance, 0.5f * grade, grade, IsPercent: true),
    ];

    /// <summary>
    /// Pairs by position, so the counts must follow the order of ItemKinds.Rarities. Zip stops at
    /// the shorter side, so a missing count silently drops the last rarity.
    /// </summary>
    private static CountByRarity[] CommonToLegendary(params int[] counts) =>
        [.. ItemKinds.Rarities.Zip(counts, (rarity, count) => new CountByRarity(rarity, count))];
}
