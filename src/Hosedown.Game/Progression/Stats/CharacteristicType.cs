/*
 * Keys the lines of an item dialog: CharacteristicIconContainer finds the icon and name by them,
 * and StatsExtension maps outfit stats onto the six values from EXTRA_HEALTH on.
 */
namespace Hosedown.Game.Progression.Stats;

/// <summary>What an item dialog can show a line for.</summary>
public enum CharacteristicType
{
    NONE = 0,
    DAMAGE = 1,
    RANGE = 2,
    CRITICAL_CHANCE = 3,
    CRITICAL_DAMAGE = 4,
    AMMUNITION = 5,
    RELOADING = 6,
    ACCURACY = 7,
    SHOOTING_SPEED = 8,
    AIMING_TIME = 9,
    AOE_DAMAGE = 10,
    EXPLOSION_RADIUS = 11,
    BULLETS_PER_SHOOT = 12,
    EXTRA_HEALTH = 13,
    EXTRA_DAMAGE = 14,
    RESISTANCE_OF_RANGE_ATTACKS = 15,
    RESISTANCE_OF_MELEE_ATTACKS = 16,
    RESISTANCE_OF_EXPLOSION_ATTACKS = 17,
    RESISTANCE_OF_ALL_ATTACKS = 18,
}
