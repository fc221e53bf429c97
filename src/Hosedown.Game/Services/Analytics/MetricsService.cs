/*
 * Wires up analytics when the component is created: it activates the product-analytics client,
 * gives it to the shared sender, attaches the purchase and advertisement receivers, and sets up
 * the two revenue senders. Dependencies must be injected before that, as OnCreated uses them all.
 */
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Revenue;
using Hosedown.Game.Shell.Session;
using ZMK.Advertisement;

namespace Hosedown.Game.Services.Analytics;

/// <summary>Starts the analytics clients and hands them to their senders.</summary>
public sealed class MetricsService : Component
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromSeconds(10);

    private GameStateService _gameState = null!;
    private IOutsideServices _outside = null!;
    private InAppPurchaseService _purchases = null!;
    private IAdvertisementService _advertisements = null!;

    /// <summary>The key of the analytics account; the desktop's client needs none.</summary>
    public string ApiKey { get; init; } = "";

    /// <summary>Has every event written to the log too.</summary>
    public bool IsDebug { get; init; }

    /// <summary>Has revenue reported under test names.</summary>
    public bool IsTestDevice { get; init; }

    public void InjectDependencies(
        GameStateService gameState, IOutsideServices outside, InAppPurchaseService purchases, IAdvertisementService advertisements)
    {
        _gameState = gameState;
        _outside = outside;
        _purchases = purchases;
        _advertisements = advertisements;
    }

    protected override void OnCreated()
    {
        // The client is activated before the sender receives it, so no event can reach it through
        // the sender too early.
        _outside.AppMetrica.Activate(new(ApiKey)
        {
            SessionTimeout = SessionTimeout,
            Logs = IsDebug,
            HandleFirstActivationAsUpdate = true,
            StatisticsSending = true,
        });
        // This does not open the sender, which drops events until ActivateSender is called.
        MetricsSender.Instance.Initialize(_gameState, _outside.AppMetrica, IsDebug);
        // Each receiver subscribes in its constructor, so creating it is enough to start
        // listening.
        Own(new MetricsPurchaseReceiver(_purchases, MetricsSender.Instance));
        Own(new MetricsAdvertisementReceiver(_advertisements, MetricsSender.Instance));
        // The test flag goes to these two senders only; the product-analytics sender takes the
        // debug flag instead.
        FirebaseAnalyticsSender.Instance.Initialize(_outside.Firebase, _purchases, IsTestDevice);
        AppsFlyerAnalyticsSender.Instance.Initialize(_outside.AppsFlyer, _purchases, IsTestDevice);
    }
}
