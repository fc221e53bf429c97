/*
 * Sells one product at a time: Sell starts a routine that polls the purchase handler until a real
 * price replaces the loading one, and only then do clicks send a buying request.
 * InjectDependencies must come before Sell, because the routine asks the handler for the price.
 */
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.UI.Shop;

/// <summary>Makes a button buy a product from the store, once the store has named the price that it shows.</summary>
public sealed class StoreButton : Component
{
    private const float PollSeconds = 1f;
    private const string LoadingTerm = "STORE_PRICE_LOADING";

    private PurchaseHandler _purchaseHandler = null!;
    private WrappedInAppPurchaseConfig? _product;
    private bool _downloaded;

    public required Button Button { get; init; }
    public required Label Price { get; init; }

    public void InjectDependencies(PurchaseHandler purchaseHandler) => _purchaseHandler = purchaseHandler;

    public void Sell(WrappedInAppPurchaseConfig product)
    {
        _product = product;
        // Ends the poll for the previous product, which could otherwise write its own price over
        // the new one and enable the button too early.
        StopAllRoutines();
        StartRoutine(UpdateLocalizedPrice(product));
    }

    protected override void OnCreated() => Button.Clicked += CallPurchaseRequest;

    private IEnumerable<Wait> UpdateLocalizedPrice(WrappedInAppPurchaseConfig product)
    {
        _downloaded = false;
        Price.Term = LoadingTerm;
        // The price is checked before the first wait, so one that is already known does not cost a
        // poll interval.
        while (_purchaseHandler.GetPurchasePrice(product.AndroidSKU) == PurchaseHandler.LoadingPrice)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        Price.Text = _purchaseHandler.GetPurchasePrice(product.AndroidSKU);
        _downloaded = true;
    }

    private void CallPurchaseRequest()
    {
        if (_downloaded && _product is not null)
        {
            _purchaseHandler.TrySendBuyingRequest(_product.AndroidSKU);
            SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        }
    }
}
