/*
 * Finds a product's config by the game's own key or by the store's id, and throws when there is
 * none.
 */
namespace Hosedown.Game.Services.Purchases.Products;

/// <summary>The catalogue of every product.</summary>
public sealed class WrappedInAppPurchaseContainer
{
    public required IReadOnlyList<WrappedInAppPurchaseConfig> Purchases { get; init; }

    public WrappedInAppPurchaseConfig Get(InAppPurchaseType type) =>
        Purchases.FirstOrDefault(purchase => purchase.PurchaseType == type)
        ?? throw new ArgumentException($"Can not find config for purchase with type:[{type}]");

    /// <summary>
    /// The match is exact and case-sensitive, and the first product with the id wins.
    /// </summary>
    public WrappedInAppPurchaseConfig Get(string identifier) =>
        Purchases.FirstOrDefault(purchase => purchase.AndroidSKU == identifier)
        ?? throw new ArgumentException($"Can not find config for in app purchase with id:[{identifier}]");
}
