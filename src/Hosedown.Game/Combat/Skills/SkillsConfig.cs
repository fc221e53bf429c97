using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Combat.Skills;

/// <summary>The range that a skill's value is rolled from on items of one rarity.</summary>
public sealed record SkillConfigByRarityType(
    RarityType RarityType,
    SkillValueType SkillValueType,
    float SkillMinimalExtraValue,
    float SkillMaximumExtraValue)
{
    public float SkillMinimalExtraValue { get; } = SkillMinimalExtraValue <= SkillMaximumExtraValue
        ? SkillMinimalExtraValue
        : throw new ArgumentException("Minimal influence value can not be large than maximal value");
}

/// <summary>A skill's ranges on one item type that may carry it.</summary>
public sealed record SkillConfigByItemType(ItemType ItemType, IReadOnlyList<SkillConfigByRarityType> RarityTypes);

/// <summary>One skill: its text term, its icon and the items that may carry it.</summary>
public sealed record SkillConfig(
    SkillType SkillType,
    string SkillName,
    Sprite SkillIcon,
    IReadOnlyList<SkillConfigByItemType> ItemTypes);

/// <summary>Every skill that an item can be given.</summary>
public sealed class SkillsConfig
{
    public required IReadOnlyList<SkillConfig> WeaponSkills { get; init; }
    public required IReadOnlyList<SkillConfig> OutfitSkills { get; init; }

    public SkillConfig Get(SkillType type) =>
        (type >= SkillType.OUTFIT_SKILL_GUNSLINGER ? OutfitSkills : WeaponSkills).FirstOrDefault(skill => skill.SkillType == type)
        ?? throw new ArgumentException($"Can not find skillConfig with type:{type}");

    /// <summary>Draws skills that an item type may carry; the same one can come twice.</summary>
    public SkillConfig[] Get(ItemType itemType, int count)
    {
        var candidates = (itemType.IsOutfit() ? OutfitSkills : WeaponSkills)
            .Where(skill => skill.ItemTypes.Any(row => row.ItemType == itemType))
            .ToList();
        return [.. Enumerable.Range(0, count).Select(_ => candidates.Random())];
    }
}
