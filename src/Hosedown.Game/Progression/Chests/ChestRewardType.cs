/*
 * Sorts rewards by ranges of enum values, so the numbers carry meaning: 1 to 3 are resources, 4 to
 * 8 are weapons, and NONE is neither. A new kind has to be placed inside its own block.
 */
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Progression.Chests;

/// <summary>The kind of one reward from a chest.</summary>
public enum ChestRewardType
{
    NONE = 0,
    REWARD_MONEY = 1,
    REWARD_FIREFIGHTER_TOKEN = 2,
    REWARD_DRAWINS = 3,
    REWARD_WEAPON_COMMON = 4,
    REWARD_WEAPON_UNCOMMON = 5,
    REWARD_WEAPON_RARE = 6,
    REWARD_WEAPON_MYSTICAL = 7,
    REWARD_WEAPON_LEGENDARY = 8,
}

/// <summary>What follows from a reward's kind.</summary>
public static class ChestRewardsExtensions
{
    public static bool IsResource(this ChestRewardType type) =>
        type is >= ChestRewardType.REWARD_MONEY and <= ChestRewardType.REWARD_DRAWINS;

    public static bool IsWeapon(this ChestRewardType type) =>
        type is >= ChestRewardType.REWARD_WEAPON_COMMON and <= ChestRewardType.REWARD_WEAPON_LEGENDARY;

    /// <summary>
    /// Counts steps from the common weapon: REWARD_WEAPON_RARE is 6 - 4 = 2 above
    /// RarityType.COMMON, so RarityType must run in the same order.
    /// </summary>
    public static RarityType ToRarityType(this ChestRewardType type) => type.IsWeapon()
        ? RarityType.COMMON + (type - ChestRewardType.REWARD_WEAPON_COMMON)
        : throw new ArgumentException($"Unable to convert type:{type}");
}
