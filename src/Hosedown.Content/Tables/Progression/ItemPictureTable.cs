using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The pictures of items, and the frames that tell their rarity.</summary>
public static class ItemPictureTable
{
    public static EquipmentsViewContainer Items() => new()
    {
        Weapons = [],
        Outfit =
        [
            Piece(EquipmentType.PROTOTYPE_HELMET, "ui/helmet"),
            Piece(EquipmentType.PROTOTYPE_ARMOR, "ui/armor"),
            Piece(EquipmentType.PROTOTYPE_GLOVES, "ui/gloves"),
            Piece(EquipmentType.PROTOTYPE_BOOT, "ui/boots"),
            Piece(EquipmentType.PROTOTYPE_HELMET_2, "ui/items/visor-helmet"),
            Piece(EquipmentType.PROTOTYPE_ARMOR_2, "ui/items/heat-suit"),
            Piece(EquipmentType.PROTOTYPE_GLOVES_2, "ui/items/gauntlets"),
            Piece(EquipmentType.PROTOTYPE_BOOT_2, "ui/items/steel-boots"),
        ],
    };

    public static RarityIconsContainer RarityFrames() => new() { Elements = [.. ItemKinds.Rarities.Select(Frames)] };

    private static RarityIconElement Frames(RarityType rarity)
    {
        var name = rarity.ToString().ToLowerInvariant();
        return new(rarity, Sprite.Named($"ui/card-{name}"), Sprite.Named($"ui/items/frame-{name}"));
    }

    private static WeaponViewContainerItem Piece(EquipmentType type, string picture)
    {
        var sprite = Sprite.Named(picture);
        return new(type, [.. ItemKinds.Rarities.Select(rarity => new WeaponViewPair(rarity, sprite, sprite))]);
    }
}
