/*
 * Describes the base numbers of a character as immutable records, one StatsElement for each stat.
 * Health, damage and movement speed must be supplied; the rest fall back to a zero percent-valued
 * element from NoBonus. StatsConfig.Get picks the element for a StatType from these properties.
 */
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Progression.Stats;

/// <summary>One base stat of a character. It is immutable; a changed copy is made with <c>with</c>.</summary>
public sealed record StatsElement(StatType StatType, float Value, bool IsPercentValue = false, int Percent = 0) : IPercentable
{
    public int GetPercent() => Percent;
}

/// <summary>A character's stats at level 1.</summary>
public sealed record CharacterStats
{
    /// <summary>
    /// The element carries its own StatType, which must agree with the property that holds it:
    /// StatsConfig.Get selects by property and doesn't compare the two.
    /// </summary>
    public required StatsElement HealthStat { get; init; }
    public required StatsElement DamageStat { get; init; }
    public required StatsElement MovementSpeedStat { get; init; }
    public StatsElement CriticalRateStat { get; init; } = NoBonus(StatType.CritRate);
    public StatsElement CriticalDamageStat { get; init; } = NoBonus(StatType.CritDamage);
    public StatsElement AttackRangeStat { get; init; } = NoBonus(StatType.AttackRange);
    public StatsElement AttackSpeedStat { get; init; } = NoBonus(StatType.AttackSpeed);
    public StatsElement ResistanceOfMeleeAttacks { get; init; } = NoBonus(StatType.MeleeDamageResistance);
    public StatsElement ResistanceOfRangedAttacks { get; init; } = NoBonus(StatType.RangedDamageResistance);
    public StatsElement ResistanceOfExplosionAttacks { get; init; } = NoBonus(StatType.ExplosiveDamageResistance);
    public StatsElement ResistanceOfAllAttacks { get; init; } = NoBonus(StatType.AllDamageResistance);

    private static StatsElement NoBonus(StatType type) => new(type, 0f, IsPercentValue: true);
}
