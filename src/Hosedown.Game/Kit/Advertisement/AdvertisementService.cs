/*
 * Runs a rewarded video from request to payout. PrepareService hooks up the network's events and
 * starts it; PlayRewarded keeps the place and the callbacks, and the network later answers through
 * OnRewarded or OnShowFailed, which use them. While a video plays, time and sound are at zero.
 */
using ZMK.Core;

namespace ZMK.Advertisement;

/// <summary>
/// Starts the advertisement network, stills the game while a video plays, and calls back when it has been watched.
/// </summary>
public sealed class AdvertisementService(IntentService intents, AdvertisementServiceConfig config, IAdNetwork network)
    : IAdvertisementService, IKitService, IDisposable
{
    private const string ConsentKey = "GdprService.0.0.1";
    private const int ConsentAccepted = 1;
    private const float PreloadStepSeconds = 1f;
    private const float RewardDelaySeconds = 1f;

    private readonly Application _app = intents.App;
    private string _place = "";
    private Action? _shownCallback;
    private Action? _failedCallback;

    public event Action<bool>? OnVideoStateChanged;
    public event Action<string>? RewardedEventShow;
    public event Action<string>? RewardedEventShown;
    public event Action<string>? RewardedEventCancel;

    public void PrepareService()
    {
        intents.OnFocusChanged += FocusChanged;
        intents.OnPauseChanged += network.SetApplicationPaused;
        // Consent is passed on before Initialize. Only a stored 1 counts as accepted.
        SetMetaSettings(_app.Preferences.GetInt(ConsentKey) == ConsentAccepted);

        // The handlers are attached ahead of Initialize, so that an event raised during that call
        // is not missed.
        network.Initialized += OnInitialized;
        network.VideoAvailabilityChanged += isAvailable => OnVideoStateChanged?.Invoke(isAvailable);
        network.VideoStarted += () => SetGameRunning(false);
        network.VideoEnded += () => SetGameRunning(true);
        network.VideoClosed += () => SetGameRunning(true);
        network.VideoRewarded += OnRewarded;
        network.VideoShowFailed += OnShowFailed;
        var units = config.AdvertisementTypes.Where(unit => unit != AdvertisementType.NONE);
        network.Initialize(config.AndroidIdentifier, [.. units]);
    }

    public void SetMetaSettings(bool accepted)
    {
        network.SetConsent(accepted);
        // The opposite of consent, sent as text: accepting sends "False", refusing sends "True".
        network.SetMetaData("do_not_sell", (!accepted).ToString());
    }

    public bool IsRewardedReady() => network.IsVideoAvailable;

    public void PlayRewarded(Action? shownCallback, Action? failedCallback, string place)
    {
        _place = place;
        // Without a video the request ends here: neither callback is kept or called, and no event
        // is raised.
        if (IsRewardedReady())
        {
            (_shownCallback, _failedCallback) = (shownCallback, failedCallback);
            RewardedEventShow?.Invoke(place);
            network.ShowVideo();
        }
    }

    public void Dispose()
    {
        intents.OnFocusChanged -= FocusChanged;
        // This removes the handler although the method group makes a new delegate, because
        // delegates with the same target and method are equal.
        intents.OnPauseChanged -= network.SetApplicationPaused;
    }

    private void FocusChanged(bool hasFocus) => network.SetApplicationPaused(!hasFocus);

    /// <summary>
    /// Both values are set outright to 0 or 1, so repeated calls, as when a video is rewarded,
    /// ended and closed, change nothing more.
    /// </summary>
    private void SetGameRunning(bool isRunning) => _app.Time.Scale = _app.Audio.Volume = isRunning ? 1f : 0f;

    private void OnInitialized()
    {
        network.Initialized -= OnInitialized;
        Preload().Forget();
    }

    private async Task Preload()
    {
        // The two waits come one after the other, so an interstitial is requested about two
        // seconds after initialization, and only if the configuration lists that type.
        await intents.Delay(PreloadStepSeconds);
        network.ValidateIntegration();
        await intents.Delay(PreloadStepSeconds);
        if (config.AdvertisementTypes.Contains(AdvertisementType.INTERSTITIAL))
        {
            network.LoadInterstitial();
        }
    }

    private void OnRewarded()
    {
        SetGameRunning(true);

        // Taken now, so that a request made during the delay cannot collect a video that was watched for another.
        if (_shownCallback is { } reward)
        {
            _shownCallback = null;
            intents.CallAfter(RewardDelaySeconds, reward);
        }

        RewardedEventShown?.Invoke(_place);
    }

    private void OnShowFailed()
    {
        // Cleared before the call, so that a callback which requests another video does not have
        // its new callback wiped afterwards.
        var failed = _failedCallback;
        _failedCallback = null;
        failed?.Invoke();
        SetGameRunning(true);
        RewardedEventCancel?.Invoke(_place);
    }
}
