using Hosedown.Game.Progression.Stats;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>The range that one stat of an outfit piece is rolled from.</summary>
public sealed record OutfitStatsElement(StatType StatType, float MinValue, float MaxValue, bool IsPercent);

/// <summary>The stats on offer to outfit pieces of one rarity.</summary>
public sealed record OutfitStatsElementByRarity(RarityType RarityType, IReadOnlyList<OutfitStatsElement> Stats);

/// <summary>Rolls the extra stats of outfit pieces.</summary>
public sealed class OutfitParametersConfig
{
    public required IReadOnlyList<OutfitStatsElementByRarity> OutfitStats { get; init; }

    /// <summary>Rolls <paramref name="count"/> stats, each of a different type.</summary>
    public List<ExtraStatElement> GetStatsByRarity(RarityType rarity, int count)
    {
        EnsureOffers(rarity, count);
        var offered = StatsOf(rarity);
        var random = Application.Current.Random;
        var stats = new List<ExtraStatElement>();
        while (stats.Count < count)
        {
            var pick = random.Pick(offered);
            if (stats.TrueForAll(stat => stat.StatType != pick.StatType))
            {
                var value = random.Range(pick.MinValue, pick.MaxValue);
                stats.Add(new() { StatType = pick.StatType, ActualValue = value, BaseValue = value, IsPercent = pick.IsPercent });
            }
        }

        return stats;
    }

    /// <summary>Refuses a count that the rarity's stats cannot fill, as its roll would never end.</summary>
    public void EnsureOffers(RarityType rarity, int count)
    {
        var offered = StatsOf(rarity).DistinctBy(stat => stat.StatType).Count();
        if (count > offered)
        {
            throw new ArgumentException(
                $"{nameof(EquipmentRarityConfig)} asks for {count} stats of rarity {rarity}, "
                + $"but {nameof(OutfitParametersConfig)} offers {offered}.");
        }
    }

    private IReadOnlyList<OutfitStatsElement> StatsOf(RarityType rarity) =>
        OutfitStats.FirstOrDefault(row => row.RarityType == rarity)?.Stats
        ?? throw new ArgumentException($"Cant get stats for rarity with type:[{rarity}]");
}
