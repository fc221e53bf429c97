/*
 * Holds what the revenue senders share: the currency, the test naming and the purchase
 * subscription. A subclass calls ListenTo once its client is ready; each successful purchase then
 * passes the payment filter, is rounded to cents and reaches the subclass through ReportPurchase.
 * Dispose ends the subscription.
 */
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.Services.Revenue;

/// <summary>Reports what the player pays in real money to one outside service, once it has started listening.</summary>
public abstract class RevenueSender : IDisposable
{
    public const string Currency = "USD";

    private const int CentDigits = 2;

    private InAppPurchaseService? _purchases;

    protected Log Log { get; } = Application.Current.Log;
    protected bool IsTestDevice { get; private set; }

    /// <summary>The name under which an event is kept apart from real players' while testing.</summary>
    public static string NameOf(string eventName, bool isTest) => isTest ? $"{eventName}_test" : eventName;

    /// <summary>
    /// Does nothing if ListenTo was never called, since there is no service to leave.
    /// </summary>
    public void Dispose() => _purchases?.SuccessPurchaseRegisterWithConfig -= OnSuccessPurchase;

    /// <summary>
    /// Meant to be called once: a second call would subscribe again, and each purchase would be
    /// reported twice.
    /// </summary>
    protected void ListenTo(InAppPurchaseService purchases, bool testDevice)
    {
        (_purchases, IsTestDevice) = (purchases, testDevice);
        purchases.SuccessPurchaseRegisterWithConfig += OnSuccessPurchase;
    }

    protected abstract void ReportPurchase(WrappedInAppPurchaseConfig product, decimal dollars);

    protected void LogOnTestDevice<T>(string service, IReadOnlyDictionary<string, T> parameters)
    {
        if (!IsTestDevice)
        {
            return;
        }

        foreach (var (name, value) in parameters)
        {
            Log.Info($"IAP {service} {name} : {value}");
        }
    }

    private void OnSuccessPurchase(WrappedInAppPurchaseConfig product)
    {
        if (product.PaymentType != PurchasePriceType.IN_GAME)
        {
            // Rounds to whole cents, with midpoints going to the even digit: 4.989 becomes 4.99,
            // but 0.125 becomes 0.12.
            ReportPurchase(product, Math.Round((decimal)product.PaymentPrice, CentDigits));
        }
    }
}
