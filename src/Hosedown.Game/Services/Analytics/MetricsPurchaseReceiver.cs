/*
 * Listens for registered purchases and sends one or two events for each. Every purchase gives a
 * shop event, and one paid with real money is first offered as the first purchase, which the
 * sender lets through once per installation.
 */
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.Services.Analytics;

/// <summary>Reports every purchase, and the first one ever made with real money.</summary>
public sealed class MetricsPurchaseReceiver : IDisposable
{
    private readonly InAppPurchaseService _purchases;
    private readonly MetricsSender _sender;

    public MetricsPurchaseReceiver(InAppPurchaseService purchases, MetricsSender sender)
    {
        (_purchases, _sender) = (purchases, sender);
        purchases.SuccessPurchaseRegisterWithConfig += OnPurchase;
    }

    public void Dispose() => _purchases.SuccessPurchaseRegisterWithConfig -= OnPurchase;

    private void OnPurchase(WrappedInAppPurchaseConfig product)
    {
        var id = product.PurchaseType.ToString();
        if (product.PaymentType == PurchasePriceType.IN_APP)
        {
            var parameters = new Dictionary<string, object> { ["day"] = _sender.PlayingDay, ["item_id"] = id };
            // The sender keeps its record in the preferences, so the limit holds across restarts.
            // If the run was activated 2 days and 5 hours after the first session, the day sent is
            // 3.
            _sender.SendMetricsEvent(MetricsConstants.FIRST_BUY, parameters, once: true);
        }

        _sender.SendMetricsEvent(MetricsConstants.SHOP_ITEM_BUY, new Dictionary<string, object>
        {
            ["price_type"] = product.PaymentType.ToString(),
            ["item_id"] = id,
            ["price"] = $"{product.PaymentPrice}$",
        });
    }
}
