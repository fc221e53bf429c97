namespace Hosedown.Game.Progression.Equipment;

/// <summary>A number that depends on an item's rarity.</summary>
public sealed record CountByRarity(RarityType RarityType, int Count);

/// <summary>How many extra stats and skills an item of each rarity gets.</summary>
public sealed class EquipmentRarityConfig
{
    public required IReadOnlyList<CountByRarity> StatsByRarity { get; init; }
    public required IReadOnlyList<CountByRarity> SkillsByRarity { get; init; }

    public int GetStatsCount(RarityType rarity) => CountIn(StatsByRarity, rarity);

    public int GetSkillsCount(RarityType rarity) => CountIn(SkillsByRarity, rarity);

    private static int CountIn(IReadOnlyList<CountByRarity> rows, RarityType rarity) =>
        rows.FirstOrDefault(row => row.RarityType == rarity)?.Count
        ?? throw new ArgumentException($"Rarity with type:{rarity} not present in container");
}
