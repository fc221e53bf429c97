using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.UI.Shop.Sections;

/// <summary>The section of one-time sets. It loses the card of each set that is bought, and hides with the last.</summary>
public sealed class OneTimePurchaseItemsCreator : InAppPurchaseItemsCreator
{
    /// <summary>What takes the section's place.</summary>
    public required SceneObject SoldOutView { get; init; }

    public override void InitializeItems(WrappedInAppPurchaseContainer products)
    {
        base.InitializeItems(products);
        HideWhenEmpty();
    }

    protected override bool IsOnSale(InAppPurchaseType type) => !Model.ContainsOneTimePurchase(type);

    protected override void OnSuccessPurchase(InAppPurchaseType type)
    {
        if (Items.Find(item => item.PurchaseType == type) is { } bought)
        {
            Items.Remove(bought);
            bought.Owner.Destroy();
            HideWhenEmpty();
        }
    }

    private void HideWhenEmpty()
    {
        Owner.SetActive(Items.Count > 0);
        SoldOutView.SetActive(Items.Count == 0);
    }
}
