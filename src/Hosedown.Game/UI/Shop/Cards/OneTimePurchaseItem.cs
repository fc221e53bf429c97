/*
 * Fills a card from a one-time set and hands the set to the store button, again whenever the
 * purchase handler reports that it is initialized.
 */
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Services.Purchases.Store;

namespace Hosedown.Game.UI.Shop.Cards;

/// <summary>A set that the store sells once.</summary>
public sealed class OneTimePurchaseItem : PurchaseItem
{
    private PurchaseHandler _purchaseHandler = null!;

    public required StoreButton PurchaseButton { get; init; }

    public void InjectDependencies(PurchaseHandler purchaseHandler)
    {
        _purchaseHandler = purchaseHandler;
        purchaseHandler.Initialized += SetupView;
    }

    protected override void OnDestroyed() => _purchaseHandler.Initialized -= SetupView;

    protected override void SetupView()
    {
        // The card must be given a OneTimePurchaseConfig; another kind of product fails at this
        // cast.
        var set = (OneTimePurchaseConfig)DefaultConfig;
        PurchaseType = set.PurchaseType;
        Icon.Sprite = set.SetIcon;
        Icon.SetNativeSize();
        PurchaseButton.Sell(set);
        // The label meant for an amount carries the set's title here, either as a key to translate
        // or as literal text.
        if (set.IsLocalizationTerm)
        {
            RewardAmount.Term = set.OneTimeTitleKey;
        }
        else
        {
            RewardAmount.Text = set.OneTimeTitleKey;
        }
    }
}
