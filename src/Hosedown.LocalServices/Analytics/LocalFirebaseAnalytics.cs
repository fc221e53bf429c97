using Hosedown.Game.Services.Revenue;

namespace Hosedown.LocalServices.Analytics;

/// <summary>Revenue analytics that go no further than the journal.</summary>
public sealed class LocalFirebaseAnalytics(Scheduler scheduler, AnalyticsJournal journal) : IFirebaseAnalytics
{
    private bool _isCollecting;

    /// <summary>What the check of the dependencies finds.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> onChecked) => scheduler.CallAfter(Wait.Frame, () => onChecked(Status));

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_isCollecting)
        {
            journal.Write("Firebase", name, parameters);
        }
    }
}
