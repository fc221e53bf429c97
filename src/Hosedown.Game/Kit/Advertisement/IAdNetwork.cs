/*
 * The contract between the kit and an advertisement network. AdvertisementService subscribes to
 * the events, passes on consent and then calls Initialize. ShowVideo returns nothing, so the
 * outcome of a play is known only from the events.
 */
namespace ZMK.Advertisement;

public enum AdvertisementType
{
    /// <summary>
    /// Filtered out of the configured types before they reach Initialize.
    /// </summary>
    NONE,
    INTERSTITIAL,
    REWARDED,
    BANNER,
}

/// <summary>The outside service that supplies and plays advertisements.</summary>
public interface IAdNetwork
{
    event Action? Initialized;
    event Action<bool>? VideoAvailabilityChanged;
    event Action? VideoStarted;
    event Action? VideoEnded;
    event Action? VideoRewarded;
    event Action? VideoClosed;
    event Action? VideoShowFailed;
    event Action<ImpressionData>? ImpressionReported;

    string PlatformName { get; }
    bool IsVideoAvailable { get; }

    void SetConsent(bool accepted);

    void SetMetaData(string key, string value);

    void Initialize(string applicationKey, IReadOnlyList<AdvertisementType> units);

    void ValidateIntegration();

    void LoadInterstitial();

    void ShowVideo();

    void SetApplicationPaused(bool paused);
}
