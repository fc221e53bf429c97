/*
 * Sells a coin pack for a resource from the player's wallet. SetupView shows the price, UpdateView
 * compares it with the wallet, and a click buys only if that last comparison succeeded. Resource
 * changes repeat just the comparison, since the product stays the same.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Text;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Shop.Cards;

/// <summary>A pack of coins, paid with another resource of the game.</summary>
public sealed class MoneyPurchaseItem : PackPurchaseItem
{
    private IResourceService _wallet = null!;
    private InAppPurchaseService _purchases = null!;
    /// <summary>
    /// The result of the last UpdateView, which the click handler relies on.
    /// </summary>
    private bool _available;

    public required Button PurchaseButton { get; init; }
    public required Image CustomPaymentIcon { get; init; }
    public required Label CustomPaymentPrice { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color NotAvailableColor { get; init; }

    public void InjectDependencies(
        IResourceService wallet, InAppPurchaseService purchases, MonetizationModule monetization, ISignalBusService signals)
    {
        (_wallet, _purchases, Bonuses) = (wallet, purchases, monetization.BonusPurchasesService);
        signals.Subscribe<ResourceChangeSignal>(this, _ => UpdateView());
    }

    protected override void OnCreated() => PurchaseButton.Clicked += CallPurchaseRequest;

    protected override void SetupView()
    {
        base.SetupView();
        CustomPaymentIcon.Sprite = ExecutiveConfig.CustomPaymentIcon;
        CustomPaymentPrice.Text = TextUtils.FormatShort(ExecutiveConfig.PaymentPrice);
    }

    protected override void UpdateView()
    {
        // Having exactly the price is enough: 500 in the wallet buys a pack that costs 500.
        _available = ExecutiveConfig.PaymentPrice <= _wallet.GetResourceAmount(ExecutiveConfig.CustomPaymentResource);
        CustomPaymentPrice.Color = _available ? DefaultColor : NotAvailableColor;
    }

    private void CallPurchaseRequest()
    {
        // Granting the twin turns this card back into the plain pack, so the product is held on to.
        var product = ExecutiveConfig;
        // The pack is granted first and paid for only if that succeeds, so a refused purchase
        // costs nothing. When the player can't pay, the purchase isn't even tried.
        if (_available && _purchases.ApplyPurchaseExternal(product))
        {
            _wallet.AppendResourceAmount(product.CustomPaymentResource, -(long)product.PaymentPrice);
        }
    }
}
