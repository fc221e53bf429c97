/*
 * Works out drops from the mission number. ForCase builds the full list, and ForEnemies and
 * ForEquipmentCase copy it and replace some properties, so a change in ForCase reaches them
 * wherever they don't override it. Divisions are between whole numbers, so those amounts rise in
 * steps.
 */
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Content.Tables;

/// <summary>What enemies and cases drop, by the number of the mission. An amount is what one pickup is worth.</summary>
public static class DropTables
{
    /// <summary>The chance in percent that one of an enemy's rolls yields something.</summary>
    public const int EnemyDropChance = 64;

    private const int PotionHealing = 200;

    public static PotionConfigs Potions() =>
        new([new(PotionType.RED_HEALING_POTION, PickupTemplates.PotionFrames(), PotionHealing)]);

    /// <summary>
    /// Takes rarities, equipment levels and the loot view from ForCase. Resources is replaced
    /// whole, not merged, so a row added there doesn't appear here. At mission 8 money is worth 11,
    /// and a token or drawing pickup 2.
    /// </summary>
    public static DropList ForEnemies(int mission) => ForCase(mission) with
    {
        DropItems = true,
        WeaponItemChance = 4f,
        PotionViewData = PotionChance(4),
        Resources =
        [
            new(ResourceType.MONEY, Amount: 3 + mission, Percent: 108, ItemViewCount: 3),
            new(ResourceType.FIREFIGHTER_TOKEN, Amount: 1 + (mission / 8), Percent: 30),
            new(ResourceType.CRYSTALS, Amount: 1, Percent: 6),
            .. Drawings(amount: 1 + (mission / 7), weight: 5),
        ],
    };

    public static DropList ForCase(int mission) => new()
    {
        ResourceItemViewPrefab = PickupTemplates.Loot,
        DropResources = true,
        CanDropPotion = true,
        PotionViewData = PotionChance(60),
        EquipmentsRarities = Rarities(mission),
        EquipmentMinLvl = mission,
        EquipmentMaxLvl = mission + 2,
        Resources =
        [
            new(ResourceType.MONEY, Amount: 4 + mission, Percent: 60, ItemViewCount: 5),
            new(ResourceType.FIREFIGHTER_TOKEN, Amount: 1 + (mission / 8), Percent: 20, ItemViewCount: 2),
            new(ResourceType.CRYSTALS, Amount: 1, Percent: 12, ItemViewCount: 2),
            .. Drawings(amount: 2 + (mission / 5), weight: 4),
        ],
    };

    /// <summary>A case whose every roll is a piece of equipment.</summary>
    public static DropList ForEquipmentCase(int mission) => ForCase(mission) with { DropItems = true };

    private static PotionViewData PotionChance(int percent) =>
        new(percent, [new(PotionType.RED_HEALING_POTION, Chance: 100)], PickupTemplates.Potion);

    /// <summary>
    /// The numbers are not kept to a sum of 100: mission 1 gives 86, 13, 0, 0 and mission 24 gives
    /// 10, 45, 40, 12. Max and Min stop the lines from going negative or too far. Rare starts at
    /// mission 5 and mystical at 13.
    /// </summary>
    private static RarityChanceRelation[] Rarities(int mission) =>
    [
        new(RarityType.COMMON, Math.Max(10, 90 - (4 * mission))),
        new(RarityType.UNCOMMON, Math.Min(45, 10 + (3 * mission))),
        new(RarityType.RARE, Math.Max(0, (2 * mission) - 8)),
        new(RarityType.MYSTICAL, Math.Max(0, mission - 12)),
    ];

    /// <summary>
    /// Gives each item type a row with the full weight, so a new ItemType raises the total weight
    /// of drawings.
    /// </summary>
    private static IEnumerable<ResourceSpawnElement> Drawings(int amount, int weight) => Enum.GetValues<ItemType>()
        .Where(kind => kind != ItemType.NONE)
        .Select(kind => new ResourceSpawnElement(kind.ConvertToResourceType(), amount, weight));
}
