/*
 * Describes the chests and the roulette that shows their rewards. Build collects three setups;
 * each passes its waiting time, crystal price and contents to Chest, which adds pictures and
 * opening rules. Contents come from Amount, from Drawings, which builds on Amount, or from
 * Weapons, which has its own rule for growth.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Cards;
using static Hosedown.Game.Progression.Resources.ResourceType;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The three chests: how long each takes and what it holds.</summary>
public static class ChestTable
{
    /// <summary>Amounts grow by this share of their level-1 value with each chest level.</summary>
    private const float GrowthPerLevel = 0.12f;

    public static RewardedChestConfig Build() => new() { Setups = [Basic(), Red(), Golden()] };

    /// <summary>A brisker roulette than the default, which would take a quarter of a minute.</summary>
    public static RewardedResourceCasinoConfig Roulette() => new(
    [
        new(ChestRewardedResourceView.MenuType.MONEY, 35),
        new(ChestRewardedResourceView.MenuType.DRAWING, 30),
        new(ChestRewardedResourceView.MenuType.TOKEN, 25),
        new(ChestRewardedResourceView.MenuType.EQUIPMENT, 10),
    ])
    {
        MaxSlowPeriod = 0.42f,
        LoopsCount = 2,
        BaseSlowAmplifyFactor = 0.25f,
    };

    /// <summary>
    /// Weapons gets no level here, so its range of 0 to 1 stays the same at each chest level while
    /// the other rows grow.
    /// </summary>
    private static RewardedChestSetup Basic() => Chest(RewardedChestType.BASIC, "ui/chest-basic", minutes: 3, crystals: 4,
    [
        Amount(MONEY, 90, 140),
        Amount(FIREFIGHTER_TOKEN, 3, 5),
        Drawings(ResourceDrawingTypes.ANY_DRAWINGS, 5, 8, stacks: 2),
        Weapons(COMMON_WEAPON, 0, 1),
    ]);

    /// <summary>
    /// The rare weapon starts at 0 to 0, so it can't be won at level 1. Its maximum reaches 1 at
    /// level 9.
    /// </summary>
    private static RewardedChestSetup Red() => Chest(RewardedChestType.RED, "ui/chest-red", minutes: 20, crystals: 10,
    [
        Amount(MONEY, 180, 260),
        Amount(FIREFIGHTER_TOKEN, 6, 9),
        Drawings(ResourceDrawingTypes.WEAPON_DRAWINGS, 8, 12, stacks: 2),
        Drawings(ResourceDrawingTypes.OUTFIT_DRAWINGS, 3, 5, stacks: 1),
        Weapons(UNCOMMON_WEAPON, 1, 1),
        Weapons(RARE_WEAPON, 0, 0, oneMoreAtLevel: 9),
    ]);

    /// <summary>
    /// The legendary weapon waits until level 17 in the same way.
    /// </summary>
    private static RewardedChestSetup Golden() => Chest(RewardedChestType.GOLDEN, "ui/chest-golden", minutes: 120, crystals: 30,
    [
        Amount(MONEY, 450, 650),
        Amount(FIREFIGHTER_TOKEN, 14, 20),
        Drawings(ResourceDrawingTypes.WEAPON_DRAWINGS, 18, 26, stacks: 2),
        Drawings(ResourceDrawingTypes.OUTFIT_DRAWINGS, 8, 12, stacks: 2),
        Weapons(RARE_WEAPON, 1, 1),
        Weapons(MYSTICAL_WEAPON, 0, 1),
        Weapons(LEGENDARY_WEAPON, 0, 0, oneMoreAtLevel: 17),
    ]);

    /// <summary>
    /// The picture name must have a partner ending in "-faded", such as "ui/chest-red-faded". The
    /// type sets the video rules: basic can be opened or skipped for a video, red only skipped,
    /// golden neither. Crystals work for the three alike.
    /// </summary>
    private static RewardedChestSetup Chest(
        RewardedChestType type, string picture, long minutes, int crystals, RewardedChestPotentialResource[] contents) => new()
        {
            ChestType = type,
            Name = $"CHEST_{type}",
            ChestSprite = Sprite.Named(picture),
            FadedChestSprite = Sprite.Named($"{picture}-faded"),
            OpeningMinuteTime = minutes,
            CrystalsToInstantOpen = crystals,
            OpenParameters = new()
            {
                // Only the cheapest chest is given away for a video before any wait has begun.
                CanOpenByAds = type == RewardedChestType.BASIC,
                IfBusyByAds = type == RewardedChestType.BASIC,
                CanSkipByAds = type != RewardedChestType.GOLDEN,
                CanSkipByCrystals = true,
                IfBusyByCrystals = true,
            },
            PotentialResources = contents,
        };

    /// <summary>
    /// Copies an Amount row, so drawings grow by the same share. One stack turns splitting off.
    /// </summary>
    private static RewardedChestPotentialResource Drawings(ResourceDrawingTypes family, int min, int max, int stacks) =>
        Amount(DRAWINGS, min, max) with
        {
            ResourceDrawingTypes = family,
            SupportSplitting = stacks > 1,
            SplittingMaxCount = stacks,
            Look = family == ResourceDrawingTypes.OUTFIT_DRAWINGS ? ResourceTable.OutfitDrawings : null,
        };

    /// <summary>
    /// Both ends grow in proportion: 90 to 140 coins gain 10.8 and 16.8 a level.
    /// </summary>
    private static RewardedChestPotentialResource Amount(ResourceType type, int min, int max) => new()
    {
        ResourceType = type,
        MinCount = min,
        MaxCount = max,
        MinScalingFactor = min * GrowthPerLevel,
        MaxScalingFactor = max * GrowthPerLevel,
    };

    /// <summary>
    /// Spreads one extra weapon over the levels before the given one: level 9 gives 1/8, and eight
    /// steps of 0.125 make 1. Without a level the division yields null and ?? turns it into 0. The
    /// level must be above 1, as 1 would divide by zero and give infinity.
    /// </summary>
    private static RewardedChestPotentialResource Weapons(ResourceType group, int min, int max, int? oneMoreAtLevel = null) =>
        new()
        {
            ResourceType = group,
            MinCount = min,
            MaxCount = max,
            MaxScalingFactor = 1f / (oneMoreAtLevel - 1) ?? 0f,
        };
}
