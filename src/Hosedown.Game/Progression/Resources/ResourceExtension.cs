/*
 * Expands a family of drawings into its concrete resource types, so that a reward can name the
 * family alone.
 */
namespace Hosedown.Game.Progression.Resources;

/// <summary>The members of each family of drawings.</summary>
public static class ResourceExtension
{
    private static readonly ResourceType[] WeaponDrawings =
    [
        ResourceType.DRAWING_PISTOL,
        ResourceType.DRAWING_AUTOMATIC_RIFLE,
        ResourceType.DRAWING_RIFLE,
        ResourceType.DRAWING_SHOTGUN,
        ResourceType.DRAWING_GRENADE,
    ];

    private static readonly ResourceType[] OutfitDrawings =
    [
        ResourceType.DRAWING_HELMET,
        ResourceType.DRAWING_BODY_ARMOR,
        ResourceType.DRAWING_GLOVES,
        ResourceType.DRAWING_BOOTS,
    ];

    /// <summary>
    /// The two single families return the shared arrays, which callers must not alter. ANY_DRAWINGS
    /// builds a new list on each call, 5 weapon entries followed by 4 outfit entries.
    /// </summary>
    public static IReadOnlyList<ResourceType> GetDrawingTypes(this ResourceDrawingTypes family) => family switch
    {
        ResourceDrawingTypes.WEAPON_DRAWINGS => WeaponDrawings,
        ResourceDrawingTypes.OUTFIT_DRAWINGS => OutfitDrawings,
        ResourceDrawingTypes.ANY_DRAWINGS => [.. WeaponDrawings, .. OutfitDrawings],
        _ => throw new ArgumentException("Can get drawing types with type NONE"),
    };
}
