/*
 * Maps each one-time set to the resources and amounts that InAppPurchaseService credits when the
 * set is bought.
 */
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Services.Purchases.Products;

/// <summary>What is in each of the sets that can be bought once.</summary>
public static class OneTimeSets
{
    private const int Drawings = 50;
    private const int Money = 5000;
    private const int Crystals = 250;

    /// <summary>
    /// A type that is not a one-time set gives an empty list, not an error.
    /// </summary>
    public static IReadOnlyList<ResourceAmountData> ContentsOf(InAppPurchaseType set) => set switch
    {
        InAppPurchaseType.ONE_TIME_EQUIPMENT_SET => DrawingsOf(
            ResourceType.DRAWING_HELMET, ResourceType.DRAWING_BODY_ARMOR,
            ResourceType.DRAWING_GLOVES, ResourceType.DRAWING_BOOTS),
        InAppPurchaseType.ONE_TIME_DRAWING_SET => DrawingsOf(
            ResourceType.DRAWING_PISTOL, ResourceType.DRAWING_AUTOMATIC_RIFLE, ResourceType.DRAWING_RIFLE,
            ResourceType.DRAWING_SHOTGUN, ResourceType.DRAWING_GRENADE),
        InAppPurchaseType.ONE_TIME_RESOURCE_SET => [new(ResourceType.MONEY, Money), new(ResourceType.CRYSTALS, Crystals)],
        _ => [],
    };

    /// <summary>
    /// Gives each type the full 50, not a share of it: the equipment set's four types make 200
    /// drawings, and the drawing set's five make 250.
    /// </summary>
    private static ResourceAmountData[] DrawingsOf(params ResourceType[] types) =>
        [.. types.Select(type => new ResourceAmountData(type, Drawings))];
}
