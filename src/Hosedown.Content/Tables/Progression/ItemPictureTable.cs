/*
 * Pairs each item with a picture for each rarity. Weapon recolours a design's sprite through
 * FittingsOf, while Piece uses one unchanged sprite throughout. RarityFrames builds the card and
 * frame pictures apart from the items.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The pictures of items, and the frames that tell their rarity.</summary>
public static class ItemPictureTable
{
    /// <summary>Long guns fill a card better on a slant.</summary>
    private const float GunTilt = 24f;

    /// <summary>
    /// The colour that FittingsOf replaces, along with BrassShade. Weapon art must use these exact
    /// two values for its fittings to change.
    /// </summary>
    private const uint Brass = 0xe6a84a;
    private const uint BrassShade = 0xa9682f;

    public static EquipmentsViewContainer Items() => new()
    {
        Weapons = [.. WeaponTable.All.Select(Weapon)],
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

    private static WeaponViewContainerItem Weapon(WeaponDesign weapon)
    {
        // Runs lazily, when the spread below reads it. Reading it a second time would recolour the
        // sprites again. Common has no palette and passes null.
        var views = ItemKinds.Rarities.Select(rarity => (Rarity: rarity, Sprite: weapon.Sprite.Recolored(FittingsOf(rarity))));
        return new(weapon.Type, [.. views.Select(view => new WeaponViewPair(view.Rarity, view.Sprite, view.Sprite))])
        {
            // Throwables stay upright; other weapons lean by 24.
            IconAngle = weapon.Config.AmmoProperties.IsThrowable ? 0f : GunTilt,
        };
    }

    /// <summary>A weapon's brass fittings take the colour of its rarity.</summary>
    private static Palette? FittingsOf(RarityType rarity) => rarity switch
    {
        RarityType.UNCOMMON => new((Brass, 0x86ea6f), (BrassShade, 0x2f9450)),
        RarityType.RARE => new((Brass, 0xb0e6ff), (BrassShade, 0x3a7be0)),
        RarityType.MYSTICAL => new((Brass, 0xcf9bff), (BrassShade, 0x7a33cf)),
        RarityType.LEGENDARY => new((Brass, 0xffe25c), (BrassShade, 0xf07a1a)),
        _ => null,
    };

    private static WeaponViewContainerItem Piece(EquipmentType type, string picture)
    {
        // Looked up once and shared by the pairs of all rarities.
        var sprite = Sprite.Named(picture);
        return new(type, [.. ItemKinds.Rarities.Select(rarity => new WeaponViewPair(rarity, sprite, sprite))]);
    }
}
