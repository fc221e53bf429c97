/*
 * Turns real-money purchases into AppsFlyer events and passes on events that other classes build.
 * Initialize stores the client and starts listening; from then on the base class calls
 * ReportPurchase with a rounded amount. Until Initialize has run the client is null, and events
 * are dropped without a word.
 */
using System.Globalization;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.Services.Revenue;

/// <summary>Sends attribution and revenue events to AppsFlyer.</summary>
public sealed class AppsFlyerAnalyticsSender : RevenueSender
{
    private IAppsFlyer? _client;

    public static AppsFlyerAnalyticsSender Instance => Application.Current.Singletons.GetOrCreate<AppsFlyerAnalyticsSender>();

    public void Initialize(IAppsFlyer client, InAppPurchaseService purchases, bool testDevice)
    {
        _client = client;
        ListenTo(purchases, testDevice);
    }

    public void SendAppsFlyerMetricsEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        _client?.SendEvent(eventName, parameters);

    protected override void ReportPurchase(WrappedInAppPurchaseConfig product, decimal dollars)
    {
        // The client takes texts only, so the amount is written with the invariant culture: 4.99
        // stays "4.99" even on a device whose culture would write "4,99".
        var parameters = new Dictionary<string, string>
        {
            ["af_currency"] = Currency,
            ["af_revenue"] = dollars.ToString(CultureInfo.InvariantCulture),
            ["af_quantity"] = "1",
            ["af_content_type"] = product.PurchaseType.ToString(),
            ["af_content_id"] = product.AndroidSKU,
        };
        LogOnTestDevice("AppsFlyer", parameters);
        SendAppsFlyerMetricsEvent(NameOf("af_purchase", IsTestDevice), parameters);
    }
}
