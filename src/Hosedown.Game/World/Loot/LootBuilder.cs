/*
 * Turns a drop table into one finished loot record. The overloads that take a DropList make the
 * random draws, then hand plain values to the overloads that fill in the record; these also serve
 * callers that already know what to drop. Nothing is placed in the level here, and the builder
 * keeps no state between calls.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.World.Loot;

/// <summary>Rolls one item of loot from a drop table, complete with its picture.</summary>
public sealed class LootBuilder(
    EquipmentModelBuilder modelBuilder, EquipmentsViewContainer views, ResourcesConfig resourcesConfig)
{
    public const float DefaultFrameSeconds = 0.1f;
    public const float ResourceIconSize = 0.85f;

    /// <summary>
    /// Used for the resource type that each ItemType except NONE converts to, while money, crystals
    /// and tokens get the default. The dictionary throws on a repeated key, so all of these must
    /// convert to different resource types.
    /// </summary>
    private const float DrawingFrameSeconds = 0.15f;
    private const float WeaponIconSize = 1f;
    private const float OutfitIconSize = 0.5f;

    /// <summary>The seconds that each frame of a resource's pickup is shown.</summary>
    public IReadOnlyDictionary<ResourceType, float> AnimationSpeedDictionary { get; } = Enum.GetValues<ItemType>()
        .Where(kind => kind != ItemType.NONE)
        .Select(kind => (kind.ConvertToResourceType(), DrawingFrameSeconds))
        .Append((ResourceType.MONEY, DefaultFrameSeconds))
        .Append((ResourceType.CRYSTALS, DefaultFrameSeconds))
        .Append((ResourceType.FIREFIGHTER_TOKEN, DefaultFrameSeconds))
        .ToDictionary();

    public ResourceItemViewData CreateEquipment(DropList dropList, bool withDispersion, int level)
    {
        // The level argument counts only with dispersion. With both dispersions at 1, level 5
        // draws from 4 to 6, and level 1 draws 1 or 2; without dispersion the table's own range
        // decides.
        var itemLevel = withDispersion ? dropList.GetLevelWithDispersion(level) : dropList.GetLevelInRange();
        var type = dropList.RandomEquipmentType();
        return CreateEquipment(type, itemLevel, WeightRandom.GetByWeight(dropList.EquipmentsRarities).RarityType);
    }

    public ResourceItemViewData CreateEquipment(EquipmentType type, int level, RarityType rarity)
    {
        var isWeapon = type.GetItemType().IsWeapon();
        // Weapons take the in-game sprite and everything else the UI sprite, each with its own
        // icon size. A missing picture becomes an empty frame list, which the pickup shows as no
        // sprite instead of failing.
        var picture = isWeapon ? views.GetInGameSprite(type, rarity) : views.GetUISprite(type, rarity);
        return new ResourceItemViewData
        {
            DropType = LootItemType.Equipment,
            EquipmentModel = modelBuilder.BuildModel(type, level, rarity),
            AnimatedSprites = picture is null ? [] : [picture],
            IconSize = isWeapon ? WeaponIconSize : OutfitIconSize,
        };
    }

    public ResourceItemViewData CreateResource(DropList dropList)
    {
        // The weighted draw settles only the type, and the table must yield a row, as the result
        // is used without a check. Amount and pickup count come from the first row of that type,
        // so a resource should be listed once.
        var type = WeightRandom.GetByWeight(dropList.Resources)!.Resource;
        var row = dropList.Resources.First(candidate => candidate.Resource == type);
        return CreateResource(type, row.Amount, row.ItemViewCount);
    }

    /// <summary>A resource that is dropped as so many pickups, each of which carries the whole amount.</summary>
    public ResourceItemViewData CreateResource(ResourceType type, int amount, int itemViewCount = 1) => new()
    {
        DropType = LootItemType.Resources,
        Resources = type,
        ResourceAmount = amount,
        ItemViewCount = itemViewCount,
        AnimatedSprites = resourcesConfig.GetGraphicsData(type).AnimatedSprites,
        SwapSpriteAnimateTime = AnimationSpeedDictionary.GetValueOrDefault(type, DefaultFrameSeconds),
        IconSize = ResourceIconSize,
    };
}
