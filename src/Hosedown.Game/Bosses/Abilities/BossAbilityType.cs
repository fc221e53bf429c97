/*
 * Keys that ability tunings carry and the weighted draw returns, with NONE for a draw without
 * result.
 */
namespace Hosedown.Game.Bosses.Abilities;

/// <summary>Everything a boss can cast.</summary>
public enum BossAbilityType
{
    NONE = 0,
    JERK = 1,
    TELEPORT = 2,
    LASER = 3,
    WIZARD_RAYS = 4,
    METEORS = 5,
    MINES = 6,
    FLAME_PUDDLE = 7,
    EXPLOSION_FIREBALL = 8,
    FLAME_PROTECTION = 9,
    ROUNDED_SHOOTING = 10,
    MACHINE_GUN_BURST = 11,
}
