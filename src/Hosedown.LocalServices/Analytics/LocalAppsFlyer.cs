using Hosedown.Game.Services.Revenue;

namespace Hosedown.LocalServices.Analytics;

/// <summary>Attribution that goes no further than the journal.</summary>
public sealed class LocalAppsFlyer(AnalyticsJournal journal) : IAppsFlyer
{
    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write("AppsFlyer", name, parameters.ToDictionary(entry => entry.Key, entry => (object)entry.Value));
}
