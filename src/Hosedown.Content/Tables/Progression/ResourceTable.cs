/*
 * Describes resources for display by pairing a type with a text key and its pictures. Build lists
 * the setups for the config, and both it and OutfitDrawings go through Resource, which derives the
 * key and fills the picture slots. The coin brings its own animation frames, while the other
 * entries use their still icon as a single frame.
 */
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The name and pictures of every resource that can be dropped, won or bought.</summary>
public static class ResourceTable
{
    private const int CoinFrames = 4;

    /// <summary>
    /// Shares its type with the DRAWINGS entry in Build but swaps in the armour picture and its own
    /// text key. It is not in Build's list, and a new setup is made on each read.
    /// </summary>
    public static ResourceSetup OutfitDrawings =>
        Resource(ResourceType.DRAWINGS, "ui/resources/drawing-armor") with { ResourceNameKey = "RESOURCE_OUTFIT_DRAWINGS" };

    public static ResourcesConfig Build() => new()
    {
        Setups =
        [
            Resource(ResourceType.MONEY, "world/coin", SpinningCoin()),
            Resource(ResourceType.CRYSTALS, "world/crystal"),
            Resource(ResourceType.FIREFIGHTER_TOKEN, "ui/token"),
            Resource(ResourceType.PLAYER_EXP, "ui/resources/experience"),
            Resource(ResourceType.DRAWINGS, "ui/blueprint"),
            Resource(ResourceType.DRAWING_PISTOL, "ui/resources/drawing-pistol"),
            Resource(ResourceType.DRAWING_AUTOMATIC_RIFLE, "ui/resources/drawing-automatic-rifle"),
            Resource(ResourceType.DRAWING_RIFLE, "ui/resources/drawing-rifle"),
            Resource(ResourceType.DRAWING_SHOTGUN, "ui/resources/drawing-shotgun"),
            Resource(ResourceType.DRAWING_GRENADE, "ui/resources/drawing-grenade"),
            Resource(ResourceType.DRAWING_HELMET, "ui/resources/drawing-helmet"),
            Resource(ResourceType.DRAWING_BODY_ARMOR, "ui/resources/drawing-armor"),
            Resource(ResourceType.DRAWING_GLOVES, "ui/resources/drawing-gloves"),
            Resource(ResourceType.DRAWING_BOOTS, "ui/resources/drawing-boots"),
            Resource(ResourceType.COMMON_WEAPON, "ui/resources/weapon-common"),
            Resource(ResourceType.UNCOMMON_WEAPON, "ui/resources/weapon-uncommon"),
            Resource(ResourceType.RARE_WEAPON, "ui/resources/weapon-rare"),
            Resource(ResourceType.MYSTICAL_WEAPON, "ui/resources/weapon-mystical"),
            Resource(ResourceType.LEGENDARY_WEAPON, "ui/resources/weapon-legendary"),
        ],
    };

    /// <summary>
    /// Frame names count from 1, so four frames run from coin-1 to coin-4, and raising CoinFrames
    /// needs a picture for each added number.
    /// </summary>
    private static Sprite[] SpinningCoin() =>
        [.. Enumerable.Range(1, CoinFrames).Select(frame => Sprite.Named($"world/loot/coin-{frame}"))];

    private static ResourceSetup Resource(ResourceType type, string picture, Sprite[]? pickupFrames = null)
    {
        var icon = Sprite.Named(picture);
        // The enum name goes into the key unchanged, MONEY giving RESOURCE_MONEY, so renaming a
        // member also changes its text key.
        return new(
            type,
            $"RESOURCE_{type}",
            new() { MiniIconSprite = icon, SquareSprite = icon, AnimatedSprites = pickupFrames ?? [icon] });
    }
}
