/*
 * Looks up a stat in a sequence and translates stat types into dialog lines. Health, damage and
 * the four resistances translate; others, such as MoveSpeed or CritRate, throw, so callers must
 * pass only stats that have a line.
 */
namespace Hosedown.Game.Progression.Stats;

/// <summary>Finding stats, and the dialog lines that show them.</summary>
public static class StatsExtension
{
    /// <summary>
    /// The first match wins if a type occurs twice, and a missing type throws rather than returning
    /// null.
    /// </summary>
    public static StatsElement GetStatByType(this IEnumerable<StatsElement> stats, StatType type) =>
        stats.FirstOrDefault(stat => stat.StatType == type) ?? throw new ArgumentException($"Can not find stat with type:{type}");

    /// <summary>Only the stats that outfit pieces carry have a line.</summary>
    public static CharacteristicType ToCharacteristicType(this StatType type) => type switch
    {
        StatType.Health => CharacteristicType.EXTRA_HEALTH,
        StatType.Damage => CharacteristicType.EXTRA_DAMAGE,
        StatType.RangedDamageResistance => CharacteristicType.RESISTANCE_OF_RANGE_ATTACKS,
        StatType.MeleeDamageResistance => CharacteristicType.RESISTANCE_OF_MELEE_ATTACKS,
        StatType.ExplosiveDamageResistance => CharacteristicType.RESISTANCE_OF_EXPLOSION_ATTACKS,
        StatType.AllDamageResistance => CharacteristicType.RESISTANCE_OF_ALL_ATTACKS,
        _ => throw new ArgumentException($"Can not find stats with type:{type}"),
    };
}
