using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Consent;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.Tutorial;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Takes a run from the logo through consent, sign-in and a look into the cloud to its first scene.</summary>
public sealed class GameLauncher : Component
{
    private const float LogoVolume = 0.75f;
    private const float LogoFadeSeconds = 5f;
    private const float ActivationDelay = 1f;

    /// <summary>The bar follows the load at this many of its lengths a second, so that a quick load is still seen.</summary>
    private const float BarSpeed = 1.2f;

    private GameStateService _gameState = null!;
    private TutorialProgressService _tutorial = null!;
    private MissionPayoutService _missionPayout = null!;
    private SceneLoader _sceneLoader = null!;
    private GameServicesHandler _account = null!;
    private CloudServicesHandler _cloud = null!;
    private SceneLoad? _loading;
    private bool _gdprAccepted;

    public required Image LoadingProgress { get; init; }
    public required AudioSource LogoSource { get; init; }
    public required UiRect GdprRect { get; init; }

    /// <summary>Leaves out the sign-in and the cloud.</summary>
    public bool IgnoreServicesWaiting { get; init; }

    public void InjectDependencies(
        GameStateService gameState,
        TutorialProgressService tutorial,
        MissionPayoutService missionPayout,
        SceneLoader sceneLoader,
        GameServicesHandler account,
        CloudServicesHandler cloud)
    {
        _gameState = gameState;
        _tutorial = tutorial;
        _missionPayout = missionPayout;
        _sceneLoader = sceneLoader;
        _account = account;
        _cloud = cloud;
    }

    protected override void OnFirstFrame()
    {
        // A tutorial that was won and paid before a kill is not played again; its steps are told of its end below.
        var knowsTheBasics =
            _tutorial.IsFinished(TUTOR_NAME_ID.TUTORIAL_SCENE_REGION_BASES) || _missionPayout.IsTutorialEndOwed;
        _gameState.Initialize();
        LogoSource.FadeTo(LogoVolume, LogoFadeSeconds).Eased(Ease.Linear);
        _account.OnAuthStatusChanged += OnAuthStateChanged;

        var consent = new GdprService(GdprRect);
        if (consent.GetGdprState != GdprState.ACCEPTED)
        {
            consent.Accepted += () => _gameState.ReportFirstOpen().Forget();
        }

        consent.Accepted += OnGdprAccepted;
        consent.Declined += App.Lifecycle.Quit;
        consent.ShowGdpr(remember: true);

        _loading = _sceneLoader.LoadSceneAsync(knowsTheBasics ? SceneNames.MainMenu : SceneNames.Tutorial);
        _loading.AllowActivation = false;
    }

    protected override void OnFrame() =>
        LoadingProgress.FillAmount = MathF.Min(_loading?.Progress ?? 0f, LoadingProgress.FillAmount + (BarSpeed * App.Time.Delta));

    protected override void OnDestroyed() => _account.OnAuthStatusChanged -= OnAuthStateChanged;

    private void OnGdprAccepted()
    {
        _gdprAccepted = true;
        if (IgnoreServicesWaiting || _account.IsAuthenticated)
        {
            CheckPreloadDependencies(_account.IsAuthenticated);
        }
        else
        {
            _account.Authenticate();
        }
    }

    /// <summary>Any answer ends the wait: the game is as playable signed out.</summary>
    private void OnAuthStateChanged(bool isSignedIn)
    {
        if (_gdprAccepted)
        {
            CheckPreloadDependencies(isSignedIn);
        }
    }

    private void CheckPreloadDependencies(bool isSignedIn)
    {
        MetricsSender.Instance.ActivateSender();
        if (isSignedIn && !IgnoreServicesWaiting)
        {
            _cloud.DownloadRawCloudProgress(OnDataCollected);
        }
        else
        {
            OnDataCollected(null);
        }
    }

    private void OnDataCollected(string? data)
    {
        App.Log.Info(string.IsNullOrEmpty(data) ? "[GL]: not found data in cloud!" : "[GL]: found data in cloud!");
        CallAfter(ActivationDelay, AllowSceneActivation);
    }

    /// <summary>By now the tutorial's steps run and the analytics are on, so a tutorial paid at the start can end.</summary>
    private void AllowSceneActivation()
    {
        _missionPayout.EndTutorial();
        _loading?.AllowActivation = true;
    }
}
