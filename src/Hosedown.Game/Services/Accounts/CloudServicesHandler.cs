using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Services.Accounts;

/// <summary>Keeps a copy of all progress in the cloud while the player is signed in, one request at a time.</summary>
public sealed class CloudServicesHandler : Component
{
    public const string CLOUD_DATA_KEY = "CLOUD_DATA_KEY";

    private IDataService _data = null!;
    private GameServicesHandler _gameServices = null!;
    private ISignalBusService _signals = null!;
    private Action<string?>? _onHasDataInCloud;
    private bool _isBusy;
    private bool _isUploading;

    public static CloudServicesHandler Instance => Application.Current.Singletons.Get<CloudServicesHandler>();

    public required ICloudStore Store { get; init; }

    public bool Initialized => _gameServices.IsAuthenticated;

    public void InjectDependencies(IDataService data, GameServicesHandler gameServices, ISignalBusService signals)
    {
        _data = data;
        _gameServices = gameServices;
        _signals = signals;
    }

    /// <summary>
    /// Answers exactly once: with the stored text, or with none when there is none or the cloud cannot be asked.
    /// </summary>
    public void DownloadRawCloudProgress(Action<string?> onComplete)
    {
        if (!TryBeginRequest())
        {
            onComplete(null);
            return;
        }

        _onHasDataInCloud = onComplete;
        Store.Synchronize();
    }

    /// <summary>An upload that cannot start now is dropped; the next one carries everything anyway.</summary>
    public void SaveProgress()
    {
        if (TryBeginRequest())
        {
            _isUploading = true;
            Store.SetText(CLOUD_DATA_KEY, _data.GetSerializedData());
            Store.Synchronize();
        }
    }

    protected override void OnCreated()
    {
        if (!App.Singletons.TryClaim(this))
        {
            Owner.Destroy();
        }
    }

    protected override void OnFirstFrame() => Own(new AutoSaveProgressToCloudCloudHandler(this, _signals));

    private bool TryBeginRequest()
    {
        if (_isBusy || !Initialized)
        {
            return false;
        }

        _isBusy = true;
        Store.Synchronized += OnSynchronized;
        return true;
    }

    private void OnSynchronized(bool succeeded)
    {
        Store.Synchronized -= OnSynchronized;
        if (_isUploading)
        {
            // Said only once the cloud has answered, so that the log never tells of a save that did not happen.
            LogUpload(succeeded);
        }

        var onComplete = _onHasDataInCloud;
        (_isBusy, _isUploading, _onHasDataInCloud) = (false, false, null);
        onComplete?.Invoke(Store.GetText(CLOUD_DATA_KEY));
    }

    private void LogUpload(bool succeeded)
    {
        if (succeeded)
        {
            App.Log.Info("[CSH]: successfuly saving to cloud!");
        }
        else
        {
            App.Log.Warning("[CSH]: saving to cloud failed; the next milestone tries again.");
        }
    }
}
