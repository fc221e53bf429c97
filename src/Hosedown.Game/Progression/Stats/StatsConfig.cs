using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Progression.Stats;

/// <summary>What one character level adds to one stat.</summary>
public sealed record UpgradeStatElement(StatType StatType, float Value, bool IsPercent);

/// <summary>The price of reaching a character level, and what it brings.</summary>
public sealed record UpgradeStatsElement(int Level, long MoneyCount, long TokensCount, IReadOnlyList<UpgradeStatElement> Upgrades)
{
    public float GainOf(StatType type) => Upgrades.First(upgrade => upgrade.StatType == type).Value;

    public bool IsCoveredBy(ResourceService wallet) =>
        wallet.Covers(ResourceType.MONEY, MoneyCount) && wallet.Covers(ResourceType.FIREFIGHTER_TOKEN, TokensCount);
}

/// <summary>One character's base stats and its table of levels.</summary>
public sealed class StatsConfig
{
    public required CharacterStats Stats { get; init; }
    public required IReadOnlyList<UpgradeStatsElement> Upgrades { get; init; }

    public int UpgradesCount() => Upgrades.Count;

    /// <summary>The row that a character of this level buys next; the last row serves twice.</summary>
    public UpgradeStatsElement GetCurrentUpgrade(int level)
    {
        var target = Math.Min(level + 1, Upgrades.Count);
        return Upgrades.FirstOrDefault(row => row.Level == target)
            ?? throw new ArgumentException($"Can not find upgrade config to Level:{target}");
    }

    public StatsElement Get(StatType type) => type switch
    {
        StatType.Health => Stats.HealthStat,
        StatType.Damage => Stats.DamageStat,
        StatType.MoveSpeed => Stats.MovementSpeedStat,
        StatType.CritRate => Stats.CriticalRateStat,
        StatType.CritDamage => Stats.CriticalDamageStat,
        StatType.AttackRange => Stats.AttackRangeStat,
        StatType.AttackSpeed => Stats.AttackSpeedStat,
        StatType.MeleeDamageResistance => Stats.ResistanceOfMeleeAttacks,
        StatType.RangedDamageResistance => Stats.ResistanceOfRangedAttacks,
        StatType.ExplosiveDamageResistance => Stats.ResistanceOfExplosionAttacks,
        StatType.AllDamageResistance => Stats.ResistanceOfAllAttacks,
        _ => throw new ArgumentException($"Can not find stats with type:{type}"),
    };
}
