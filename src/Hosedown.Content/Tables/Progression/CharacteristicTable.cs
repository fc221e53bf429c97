/*
 * Builds the table that gives each listed characteristic an icon and a name. Build lists the pairs
 * and Line turns each into a setup, deriving the name from the enum member.
 */
using Hosedown.Game.Progression.Stats;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The icons and names of the lines in the item dialogs.</summary>
public static class CharacteristicTable
{
    /// <summary>
    /// Icons may repeat: DAMAGE and EXTRA_DAMAGE share one. A new characteristic needs its own line
    /// here, since the list is written by hand and not read from the enum.
    /// </summary>
    public static CharacteristicIconContainer Build() => new()
    {
        Setups =
        [
            Line(CharacteristicType.DAMAGE, "ui/stats/damage"),
            Line(CharacteristicType.RANGE, "ui/stats/range"),
            Line(CharacteristicType.CRITICAL_CHANCE, "ui/stats/critical-chance"),
            Line(CharacteristicType.CRITICAL_DAMAGE, "ui/stats/critical-damage"),
            Line(CharacteristicType.AMMUNITION, "ui/stats/ammunition"),
            Line(CharacteristicType.RELOADING, "ui/icon-reload"),
            Line(CharacteristicType.ACCURACY, "ui/stats/accuracy"),
            Line(CharacteristicType.SHOOTING_SPEED, "ui/stats/speed"),
            Line(CharacteristicType.AIMING_TIME, "ui/icon-clock"),
            Line(CharacteristicType.AOE_DAMAGE, "ui/stats/splash"),
            Line(CharacteristicType.EXPLOSION_RADIUS, "ui/stats/radius"),
            Line(CharacteristicType.BULLETS_PER_SHOOT, "ui/stats/pellets"),
            Line(CharacteristicType.EXTRA_HEALTH, "ui/stats/health"),
            Line(CharacteristicType.EXTRA_DAMAGE, "ui/stats/damage"),
            Line(CharacteristicType.RESISTANCE_OF_RANGE_ATTACKS, "ui/stats/resist-ranged"),
            Line(CharacteristicType.RESISTANCE_OF_MELEE_ATTACKS, "ui/stats/resist-melee"),
            Line(CharacteristicType.RESISTANCE_OF_EXPLOSION_ATTACKS, "ui/stats/resist-blast"),
            Line(CharacteristicType.RESISTANCE_OF_ALL_ATTACKS, "ui/stats/resist-all"),
        ],
    };

    /// <summary>
    /// The name comes from the member's spelling, so RANGE gives "CHARACTERISTIC_RANGE". Renaming a
    /// member changes that string, and whatever looks it up must change too.
    /// </summary>
    private static CharacteristicSetup Line(CharacteristicType type, string icon) =>
        new(type, Sprite.Named(icon), $"CHARACTERISTIC_{type}");
}
