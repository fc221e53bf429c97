/*
 * Collects advertisement impressions in a queue and works through it in a routine. Each impression
 * goes to Firebase, then to AppsFlyer, and is then added to the lifetime totals, which are saved
 * at once. The totals are loaded, or first written, before the routine starts. Events go out
 * through the shared sender instances, which drop them while they have no client.
 */
using ZMK.Advertisement;
using static Hosedown.Game.Services.Revenue.RevenueSender;

namespace Hosedown.Game.Services.Revenue;

/// <summary>Forwards what each advertisement earned to both revenue services, and keeps the lifetime totals.</summary>
public sealed class MetricsAdvertisementImpressionReceiver : Component
{
    private const string ImpressionsKey = "userImpressions";
    private const string RevenueKey = "userAdRevenue";
    private const string EcpmKey = "userEcpm";
    private const string BannerUnit = "banner";
    private const float ForwardingSeconds = 1f;
    private const float ImpressionsPerEcpm = 1000f;

    /// <summary>
    /// Filled by the network's event and emptied by ForwardQueue, so the handler itself does no
    /// sending or saving.
    /// </summary>
    private readonly Queue<ImpressionData> _impressionsQueue = [];
    private int _userImpressions;
    private float _userAdRevenue;
    private float _userEcpm;

    public required IAdNetwork Network { get; init; }

    /// <summary>Sends the events under their test names, and writes them to the log.</summary>
    public bool IsDebug { get; init; }

    public IReadOnlyList<ImpressionAchivement> Achivements { get; } = ImpressionAchivement.CreateAll();

    /// <summary>
    /// Subscribing this early means impressions reported before the first frame wait in the queue
    /// instead of being missed.
    /// </summary>
    protected override void OnCreated() => Network.ImpressionReported += ImpressionHandle;

    protected override void OnFirstFrame()
    {
        // The impressions key doubles as the sign that totals were stored before; StoreFirstTotals
        // writes it even though the count is still 0.
        if (App.Preferences.Has(ImpressionsKey))
        {
            LoadTotals();
        }
        else
        {
            StoreFirstTotals();
        }

        // Must follow the loading: LoadTotals overwrites the fields and would wipe out anything
        // counted earlier.
        StartRoutine(ForwardQueue());
    }

    protected override void OnDestroyed() => Network.ImpressionReported -= ImpressionHandle;

    private void ImpressionHandle(ImpressionData impression)
    {
        // Banner impressions stop here, so they appear neither in the events nor in the totals and
        // do not weigh on the eCPM.
        if (impression.AdUnit != BannerUnit)
        {
            _impressionsQueue.Enqueue(impression);
        }
    }

    private IEnumerable<Wait> ForwardQueue()
    {
        while (true)
        {
            // Empties the whole queue in one go; what arrives afterwards waits for the next round,
            // about a second later.
            while (_impressionsQueue.TryDequeue(out var impression))
            {
                // An impression without a revenue is still sent and counted, as 0, which lowers
                // the average.
                var revenue = impression.Revenue ?? 0d;
                SendToFirebase(impression, revenue);
                SendToAppsFlyer(impression, revenue);
                Count(revenue);
            }

            yield return Wait.Seconds(ForwardingSeconds);
        }
    }

    private void SendToFirebase(ImpressionData impression, double revenue)
    {
        const string currency = FirebaseAnalyticsSender.CurrencyParameter;
        const string value = FirebaseAnalyticsSender.ValueParameter;
        var parameters = new Dictionary<string, object>
        {
            ["ad_platform"] = Network.PlatformName.ToLowerInvariant(),
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            [currency] = Currency,
            [value] = revenue,
        };
        // Carries the amount and currency alone, for the total_revenue event; the two impression
        // events share the fuller set above.
        var total = new Dictionary<string, object> { [value] = revenue, [currency] = Currency };

        var firebase = FirebaseAnalyticsSender.Instance;
        // The test name depends on this component's IsDebug, not on the sender's own IsTestDevice.
        firebase.SendFirebaseMetricsEvent(NameOf("ad_impression_mediation", IsDebug), parameters);
        firebase.SendFirebaseMetricsEvent(NameOf("ad_impression", IsDebug), parameters);
        firebase.SendFirebaseMetricsEvent(NameOf("total_revenue", IsDebug), total);
        LogInDebug("FIREBASE", currency, Currency);
        LogInDebug("FIREBASE", value, revenue);
    }

    private void SendToAppsFlyer(ImpressionData impression, double revenue)
    {
        var parameters = new Dictionary<string, string>
        {
            ["ad_platform"] = Network.PlatformName,
            ["adNetwork"] = impression.AdNetwork,
            ["adUnit"] = impression.AdUnit,
            ["instanceName"] = impression.InstanceName,
            ["currency"] = Currency,
            ["value"] = $"{revenue}",
            ["auctionId"] = impression.AuctionId,
            ["lifetimeRevenue"] = $"{impression.LifetimeRevenue}",
            ["country"] = impression.Country,
            ["ab"] = impression.Ab,
            ["segmentName"] = impression.SegmentName,
            ["placement"] = impression.Placement,
            ["instanceId"] = impression.InstanceId,
            ["precision"] = impression.Precision,
            ["encryptedCPM"] = impression.EncryptedCpm,
            ["conversionValue"] = $"{impression.ConversionValue}",
        };
        AppsFlyerAnalyticsSender.Instance.SendAppsFlyerMetricsEvent(NameOf("ad_impression", IsDebug), parameters);
        foreach (var (key, value) in parameters)
        {
            LogInDebug("APPSFLYER", key, value);
        }
    }

    private void LogInDebug(string service, string key, object value)
    {
        if (IsDebug)
        {
            App.Log.Info($"ADS {service} |{key}| : {value}");
        }
    }

    private void Count(double revenue)
    {
        _userAdRevenue += (float)revenue;
        _userImpressions++;
        // The count was raised just before, so the divisor is at least 1. With 0.02 dollars over 4
        // impressions this gives 0.02 / 4 * 1000 = 5.
        _userEcpm = _userAdRevenue / _userImpressions * ImpressionsPerEcpm;
        StoreTotals();
    }

    private void LoadTotals()
    {
        _userImpressions = App.Preferences.GetInt(ImpressionsKey);
        _userAdRevenue = App.Preferences.GetFloat(RevenueKey);
        _userEcpm = App.Preferences.GetFloat(EcpmKey);
        foreach (var milestone in Achivements)
        {
            // A flag is stored as an integer, and anything but 0 means achieved.
            milestone.Achived = App.Preferences.GetInt(milestone.Key) != 0;
        }
    }

    private void StoreFirstTotals()
    {
        // Writes a 0 for each milestone, so that the next start, which takes the LoadTotals
        // branch, finds a flag under every key.
        foreach (var milestone in Achivements)
        {
            App.Preferences.SetInt(milestone.Key, 0);
        }

        StoreTotals();
    }

    private void StoreTotals()
    {
        App.Preferences.SetInt(ImpressionsKey, _userImpressions);
        App.Preferences.SetFloat(RevenueKey, _userAdRevenue);
        App.Preferences.SetFloat(EcpmKey, _userEcpm);
        App.Preferences.Save();
    }
}
