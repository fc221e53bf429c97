/*
 * Plays the part of an advertisement network by raising its events from scheduled calls and from a
 * VideoCard. Initialize leads to a fetch if rewarded units are asked for, and the end of the fetch
 * announces a video. ShowVideo withdraws it and opens a card, whose Started and Finished events
 * become the network's own. Each showing, failed or not, ends in a new fetch, so the cycle goes
 * on.
 */
using ZMK.Advertisement;

namespace Hosedown.LocalServices.Advertisements;

/// <summary>An advertisement network without a network: its one video is a card that counts three seconds down.</summary>
public sealed class LocalAdNetwork(Application app) : IAdNetwork
{
    private const float FetchSeconds = 1.5f;
    private const double NominalRevenue = 0.01;

    /// <summary>
    /// Set only while a card is on screen.
    /// </summary>
    private VideoCard? _card;

    public event Action? Initialized;
    public event Action<bool>? VideoAvailabilityChanged;
    public event Action? VideoStarted;
    public event Action? VideoEnded;
    public event Action? VideoRewarded;
    public event Action? VideoClosed;
    public event Action? VideoShowFailed;
    public event Action<ImpressionData>? ImpressionReported;

    public string PlatformName => "LocalAds";

    /// <summary>When off, no video ever becomes ready.</summary>
    public bool HasVideos { get; set; } = true;

    public bool FailsToShow { get; set; }
    public bool HasConsent { get; private set; }
    public Dictionary<string, string> MetaData { get; } = [];
    public bool IsVideoAvailable { get; private set; }

    public void SetConsent(bool accepted) => HasConsent = accepted;

    public void SetMetaData(string key, string value) => MetaData[key] = value;

    public void Initialize(string applicationKey, IReadOnlyList<AdvertisementType> units) =>
        app.Scheduler.CallAfter(Wait.Frame, () =>
    {
        Initialized?.Invoke();
        if (units.Contains(AdvertisementType.REWARDED))
        {
            FetchVideo();
        }
    });

    public void ValidateIntegration() => app.Log.Info("Advertisements are local: nothing is fetched or reported.");

    public void LoadInterstitial() => app.Log.Info("The local advertisement network has no interstitials.");

    /// <summary>
    /// Without a card the assignment is skipped, so a pause is not remembered for a card opened
    /// later.
    /// </summary>
    public void SetApplicationPaused(bool paused) => _card?.Enabled = !paused;

    public void ShowVideo()
    {
        // The video counts as used up before the outcome is known, so listeners hear that none is
        // available even when the showing fails.
        SetAvailable(false);
        if (FailsToShow)
        {
            // The failure is told a frame later, after ShowVideo has returned to its caller.
            app.Scheduler.CallAfter(Wait.Frame, () => VideoShowFailed?.Invoke());
            FetchVideo();
            return;
        }

        _card = app.Instantiate(VideoCard.Create, app.Scenes.Persistent.Root);
        _card.Started += OnStarted;
        _card.Finished += OnFinished;
    }

    private void OnStarted()
    {
        VideoStarted?.Invoke();
        ImpressionReported?.Invoke(new ImpressionData("local", "rewarded_video")
        {
            Revenue = NominalRevenue,
            InstanceName = "safety_tip",
            Precision = "estimated",
        });
    }

    private void OnFinished(bool wasWatched)
    {
        // Cleared before the events, so a pause set by one of their handlers no longer reaches the
        // finished card.
        _card = null;
        if (wasWatched)
        {
            VideoEnded?.Invoke();
            VideoRewarded?.Invoke();
        }

        // Comes last, and also after an early close, so a listener knows by then whether a reward
        // was given.
        VideoClosed?.Invoke();
        FetchVideo();
    }

    /// <summary>
    /// HasVideos is read when the wait ends, not when it starts, so a change made during the fetch
    /// still counts.
    /// </summary>
    private void FetchVideo() => app.Scheduler.CallAfter(Wait.UnscaledSeconds(FetchSeconds), () => SetAvailable(HasVideos));

    private void SetAvailable(bool isAvailable)
    {
        IsVideoAvailable = isAvailable;
        // Raised on each call, even if the value is the same as before.
        VideoAvailabilityChanged?.Invoke(isAvailable);
    }
}
