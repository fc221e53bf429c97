/*
 * Looks up how many stats and skills a weapon gets for its rarity, in two separate tables that
 * share one checked lookup.
 */
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Weapons.Configs;

/// <summary>How many stats and skills a weapon of each rarity has.</summary>
public sealed class WeaponRarityConfig
{
    public required IReadOnlyDictionary<RarityType, int> StatsByRarity { get; init; }
    public required IReadOnlyDictionary<RarityType, int> SkillsByRarity { get; init; }

    public int GetStatsCount(RarityType rarity) => CountOf(StatsByRarity, rarity);

    public int GetSkillsCount(RarityType rarity) => CountOf(SkillsByRarity, rarity);

    /// <summary>
    /// A stored zero is a valid count and is returned; a rarity missing from the table throws
    /// instead of passing for zero.
    /// </summary>
    private static int CountOf(IReadOnlyDictionary<RarityType, int> counts, RarityType rarity) =>
        counts.TryGetValue(rarity, out var count)
            ? count
            : throw new ArgumentException($"Rarity with type:{rarity} not present in container");
}
