namespace Hosedown.Game.Services.Analytics;

/// <summary>How the product-analytics client is set up.</summary>
public sealed record AppMetricaConfig(string ApiKey)
{
    public TimeSpan SessionTimeout { get; init; }
    public bool CrashReporting { get; init; }
    public bool LocationTracking { get; init; }
    public bool Logs { get; init; }
    public bool HandleFirstActivationAsUpdate { get; init; }
    public bool StatisticsSending { get; init; }
    public string? UserProfileId { get; init; }
}

/// <summary>The client of the product-analytics service. It reports no failure.</summary>
public interface IAppMetrica
{
    void Activate(AppMetricaConfig config);

    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
