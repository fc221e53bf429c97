/*
 * Reports real-money purchases to Firebase and passes on events from other classes, such as the
 * advertisement receiver. Initialize only asks for the dependency check; the client is stored and
 * listening starts in its callback. Events sent before that, or after a failed check, meet a null
 * client and are dropped.
 */
using System.Collections.ObjectModel;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.Services.Revenue;

/// <summary>Sends revenue events to Firebase Analytics. They are lost until its dependencies are found in order.</summary>
public sealed class FirebaseAnalyticsSender : RevenueSender
{
    public const string CurrencyParameter = "currency";
    public const string ValueParameter = "value";

    private IFirebaseAnalytics? _client;

    public static FirebaseAnalyticsSender Instance => Application.Current.Singletons.GetOrCreate<FirebaseAnalyticsSender>();

    public void Initialize(IFirebaseAnalytics client, InAppPurchaseService purchases, bool testDevice) =>
        client.CheckDependencies(status =>
        {
            // Leaving here keeps the client null and purchases unheard, so nothing is sent unless
            // Initialize is called again and succeeds.
            if (status != DependencyStatus.Available)
            {
                Log.Error($"[MetricsService]: Could not resolve all Firebase dependencies: {status}");
                return;
            }

            // Collection is switched on before the client is stored, so no event of this class can
            // reach Firebase ahead of it.
            client.SetCollectionEnabled(true);
            _client = client;
            ListenTo(purchases, testDevice);
        });

    public void SendFirebaseMetricsEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        _client?.LogEvent(eventName, parameters);

    /// <summary>A test device sends no event without parameters.</summary>
    public void SendFirebaseMetricsEvent(string eventName)
    {
        if (!IsTestDevice)
        {
            SendFirebaseMetricsEvent(eventName, ReadOnlyDictionary<string, object>.Empty);
        }
    }

    protected override void ReportPurchase(WrappedInAppPurchaseConfig product, decimal dollars)
    {
        // Values keep their types here: the amount goes out as a double and the quantity as an
        // integer, not as texts.
        var parameters = new Dictionary<string, object>
        {
            [CurrencyParameter] = Currency,
            [ValueParameter] = (double)dollars,
            ["quantity"] = 1,
            ["content_type"] = product.PurchaseType.ToString(),
            ["content"] = product.AndroidSKU,
        };
        LogOnTestDevice("Firebase", parameters);
        SendFirebaseMetricsEvent(NameOf("in_app_purchase_revenue", IsTestDevice), parameters);
    }
}
