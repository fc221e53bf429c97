/*
 * Sorts equipment types into item kinds, and those into outfit or weapon, by comparing enum
 * values. GetItemType is the root: GetEquipmentAttributeType builds on it, and
 * EquipmentModelBuilder stores its result on each new item. The numeric order of both enums is
 * thus part of the logic, and a member added out of place lands in the wrong kind without an
 * error.
 */
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>Whether an equipment type is worn or wielded.</summary>
public enum EquipmentAttributeType
{
    NONE = 0,
    OUTFIT = 1,
    WEAPON = 2,
}

/// <summary>What follows from an item's type: its kind, its slot and its drawing.</summary>
public static class EquipmentExtensions
{
    /// <summary>
    /// A PROTOTYPE_ member opens its kind's block of values, which runs up to the next start. The
    /// arms go from the highest start down, so the first match is the right block. IsUsable
    /// compares the result with the saved ItemType, so moving a boundary makes Salvage empty slots.
    /// </summary>
    public static ItemType GetItemType(this EquipmentType type) => type switch
    {
        >= EquipmentType.PROTOTYPE_GRENADE => ItemType.GRENADE,
        >= EquipmentType.PROTOTYPE_SHOOTGUN => ItemType.SHOTGUN,
        >= EquipmentType.PROTOTYPE_RIFLE => ItemType.RIFLE,
        >= EquipmentType.PROTOTYPE_AUTOMATIC_RIFLE => ItemType.AUTOMATIC_RIFLE,
        >= EquipmentType.PROTOTYPE_PISTOL => ItemType.PISTOL,
        >= EquipmentType.PROTOTYPE_BOOT => ItemType.BOOT,
        >= EquipmentType.PROTOTYPE_GLOVES => ItemType.GLOVE,
        >= EquipmentType.PROTOTYPE_HELMET => ItemType.HELMET,
        >= EquipmentType.PROTOTYPE_ARMOR => ItemType.ARMOR,
        _ => ItemType.NONE,
    };

    /// <summary>
    /// NONE needs its own arm: IsOutfit is false for it, so it would otherwise count as a weapon.
    /// </summary>
    public static EquipmentAttributeType GetEquipmentAttributeType(this EquipmentType type) => type.GetItemType() switch
    {
        ItemType.NONE => EquipmentAttributeType.NONE,
        var itemType => itemType.IsOutfit() ? EquipmentAttributeType.OUTFIT : EquipmentAttributeType.WEAPON,
    };

    /// <summary>
    /// Spans 1 to 4 in ItemType; weapons start at 5, and NONE falls in neither range.
    /// </summary>
    public static bool IsOutfit(this ItemType type) => type is >= ItemType.HELMET and <= ItemType.BOOT;

    public static bool IsWeapon(this ItemType type) => type is >= ItemType.PISTOL and <= ItemType.GRENADE;

    /// <summary>The drawing that upgrades items of this type.</summary>
    public static ResourceType ConvertToResourceType(this ItemType type) => type switch
    {
        ItemType.HELMET => ResourceType.DRAWING_HELMET,
        ItemType.ARMOR => ResourceType.DRAWING_BODY_ARMOR,
        ItemType.GLOVE => ResourceType.DRAWING_GLOVES,
        ItemType.BOOT => ResourceType.DRAWING_BOOTS,
        ItemType.PISTOL => ResourceType.DRAWING_PISTOL,
        ItemType.AUTOMATIC_RIFLE => ResourceType.DRAWING_AUTOMATIC_RIFLE,
        ItemType.RIFLE => ResourceType.DRAWING_RIFLE,
        ItemType.SHOTGUN => ResourceType.DRAWING_SHOTGUN,
        ItemType.GRENADE => ResourceType.DRAWING_GRENADE,
        _ => throw new ArgumentException($"Can not convert to itemType{type} to resourceType"),
    };
}
