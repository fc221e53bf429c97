/*
 * Sells a crystal pack through a store button, and draws itself again when the purchase handler
 * reports that it is initialized.
 */
using Hosedown.Game.Services;
using Hosedown.Game.Services.Purchases.Store;

namespace Hosedown.Game.UI.Shop.Cards;

/// <summary>A pack of crystals, paid in the store.</summary>
public sealed class DiamondPurchaseItem : PackPurchaseItem
{
    private PurchaseHandler _purchaseHandler = null!;

    public required StoreButton PurchaseButton { get; init; }

    public void InjectDependencies(PurchaseHandler purchaseHandler, MonetizationModule monetization)
    {
        (_purchaseHandler, Bonuses) = (purchaseHandler, monetization.BonusPurchasesService);
        purchaseHandler.Initialized += SetupView;
    }

    protected override void OnDestroyed() => _purchaseHandler.Initialized -= SetupView;

    protected override void SetupView()
    {
        // The base picks the plain pack or its bonus twin, so it must run before the button is
        // told what to sell.
        base.SetupView();
        PurchaseButton.Sell(ExecutiveConfig);
    }
}
