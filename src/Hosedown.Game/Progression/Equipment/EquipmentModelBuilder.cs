/*
 * Turns a type, a level and a rarity into a finished item by combining config lookups with random
 * rolls. The constructor checks the stat counts against the stats on offer; BuildModel then
 * settles the rarity, fills the item and derives its current power last. Skills are rolled one by
 * one from the range that fits the item's kind and rarity. The item is only returned, so the
 * caller has to store it.
 */
using Hosedown.Game.Combat.Skills;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>The one maker of items: rolls their rarity, power, stats and skills.</summary>
public sealed class EquipmentModelBuilder
{
    /// <summary>
    /// The roll is multiplied by the rarity's number and the level: a roll of 300 with rarity
    /// number 2 at level 10 gives a base power of 6000.
    /// </summary>
    private const int MinPowerRoll = 250;
    private const int PowerRollLimit = 500;

    private readonly InvestmentConfig _investments;
    private readonly RarityConfig _rarities;
    private readonly EquipmentRarityConfig _counts;
    private readonly OutfitParametersConfig _outfitStats;
    private readonly SkillsConfig _skills;

    public EquipmentModelBuilder(
        InvestmentConfig investments,
        RarityConfig rarities,
        EquipmentRarityConfig counts,
        OutfitParametersConfig outfitStats,
        SkillsConfig skills)
    {
        _investments = investments;
        _rarities = rarities;
        _counts = counts;
        _outfitStats = outfitStats;
        _skills = skills;
        // A stat count that the offered stat types cannot fill throws here, at construction,
        // instead of when an item of that rarity is first built.
        foreach (var (rarity, count) in counts.StatsByRarity)
        {
            outfitStats.EnsureOffers(rarity, count);
        }
    }

    /// <summary>Builds a new item. <see cref="RarityType.NONE"/> has the rarity rolled too.</summary>
    public EquipmentModel BuildModel(EquipmentType type, int level, RarityType rarity)
    {
        var app = Application.Current;
        var investments = _investments.GetBaseInvestments(type);
        var itemType = type.GetItemType();
        // Must be settled before the initializer, where power, stats and skills all depend on it.
        if (rarity == RarityType.NONE)
        {
            rarity = _rarities.Get();
        }

        var item = new EquipmentModel
        {
            ID = app.NewGuid().ToString("N"),
            Type = type,
            RarityType = rarity,
            ItemType = itemType,
            ResourceType = itemType.ConvertToResourceType(),
            EquipmentLevel = level,
            InvestmentMoney = investments.BaseInvesmentMoney,
            InvestmentDrawings = investments.BaseInvesmentDrawings,
            BaseEquipmentPower = app.Random.Range(MinPowerRoll, PowerRollLimit) * (int)rarity * (long)level,
            AdditionalStats = itemType.IsOutfit() ? _outfitStats.GetStatsByRarity(rarity, _counts.GetStatsCount(rarity)) : null,
            AdditionalSkills = BuildAdditionalSkills(itemType, rarity, _counts.GetSkillsCount(rarity)),
        };
        // Runs after the initializer because the calculator reads the item's base power and
        // upgrade level. A new item has level 0, so the factor is 0 / 10 + 1 = 1 and the power
        // starts at the base, save for float rounding.
        item.EquipmentPower = EquipmentPowerCalculator.CalculateEquipmentPowerByUpgradeLevel(item);
        return item;
    }

    private List<EquipmentSkillModel> BuildAdditionalSkills(ItemType itemType, RarityType rarity, int count) =>
        [.. _skills.Get(itemType, count).Select(skill => RollSkill(skill, itemType, rarity))];

    private static EquipmentSkillModel RollSkill(SkillConfig skill, ItemType itemType, RarityType rarity)
    {
        // Either lookup throws if its row is missing, so a skill picked for this item type needs a
        // range for the rarity as well.
        var range = skill.ItemTypes.First(row => row.ItemType == itemType).RarityTypes.First(row => row.RarityType == rarity);
        var (min, max) = (range.SkillMinimalExtraValue, range.SkillMaximumExtraValue);
        var value = Application.Current.Random.Range(min, max);
        // The share tells where the value fell in its range: 15 between 10 and 20 gives 0.5.
        return new()
        {
            SkillType = skill.SkillType,
            SkillValueType = range.SkillValueType,
            SkillActualExtraValue = value,

            // A range of one value would give NaN, which a save file cannot hold.
            SkillPercentOfExtraValue = max > min ? (value - min) / (max - min) : 1f,
        };
    }
}
