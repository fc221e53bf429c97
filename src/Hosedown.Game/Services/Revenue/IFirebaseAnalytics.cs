namespace Hosedown.Game.Services.Revenue;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}

/// <summary>The client of the analytics service that takes typed revenue events.</summary>
public interface IFirebaseAnalytics
{
    /// <summary>Answers on the main loop, on a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
