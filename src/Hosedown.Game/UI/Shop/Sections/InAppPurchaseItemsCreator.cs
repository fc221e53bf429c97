/*
 * Builds one card for each product type that passes IsOnSale, keeps the cards in Items, and passes
 * successful purchases on to the subclass through OnSuccessPurchase. InjectDependencies has to run
 * before InitializeItems, which subscribes to the purchase service and may consult Model through
 * an overridden IsOnSale.
 */
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.UI.Shop.Cards;
using ZMK.Data;

namespace Hosedown.Game.UI.Shop.Sections;

/// <summary>A section of the shop: makes a card for each of its products and keeps the cards up to date.</summary>
public abstract class InAppPurchaseItemsCreator : Component
{
    private InAppPurchaseService _purchases = null!;

    public required SceneObject PurchaseItemsParent { get; init; }
    public required IReadOnlyList<InAppPurchaseType> PurchaseTypes { get; init; }

    /// <summary>Builds the card for a product.</summary>
    public required Func<InAppPurchaseType, PurchaseItem> PurchaseItem { get; init; }

    protected InAppPurchaseModel Model { get; private set; } = null!;
    protected List<PurchaseItem> Items { get; } = [];

    public void InjectDependencies(IDataService dataService, InAppPurchaseService purchases) =>
        (Model, _purchases) = (dataService.Models.Resolve<InAppPurchaseModel>(), purchases);

    /// <summary>
    /// Meant to run once per section: a second call would subscribe again and add a second set of
    /// cards.
    /// </summary>
    public virtual void InitializeItems(WrappedInAppPurchaseContainer products)
    {
        _purchases.SuccessPurchaseRegisterParams += OnSuccessPurchase;
        // The filter is applied only while the cards are built, so a type that goes off sale later
        // keeps its card until a subclass removes it.
        foreach (var type in PurchaseTypes.Where(IsOnSale))
        {
            var product = products.Get(type);
            var item = App.Instantiate(() => PurchaseItem(type), PurchaseItemsParent);
            item.SetupPurchaseItem(product);
            Items.Add(item);
        }
    }

    public void UpdateItemViews() => Items.ForEach(item => item.ReinitializeView());

    protected override void OnDestroyed() => _purchases.SuccessPurchaseRegisterParams -= OnSuccessPurchase;

    protected virtual bool IsOnSale(InAppPurchaseType type) => true;

    protected abstract void OnSuccessPurchase(InAppPurchaseType type);
}
