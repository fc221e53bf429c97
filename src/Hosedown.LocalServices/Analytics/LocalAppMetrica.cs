/*
 * Passes events on to the journal once Activate has been given a config with StatisticsSending on.
 * Events reported before that are dropped, not queued.
 */
using Hosedown.Game.Services.Analytics;

namespace Hosedown.LocalServices.Analytics;

/// <summary>Product analytics that go no further than the journal.</summary>
public sealed class LocalAppMetrica(AnalyticsJournal journal) : IAppMetrica
{
    private bool _isSending;

    public void Activate(AppMetricaConfig config) => _isSending = config.StatisticsSending;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_isSending)
        {
            journal.Write("AppMetrica", name, parameters);
        }
    }
}
