/*
 * Builds the kit in one constructor call and gives access to it afterwards. The enabled services
 * are all created first, then PreInitialized is raised, then each is prepared and registered with
 * Autofac, and PostInitialized closes the start. Code that is not injected reaches the services
 * through Instance, where a disabled one throws on access. The claim in the application's
 * singletons makes one registry the active one until Dispose releases it.
 */
using Autofac;
using ZMK.Advertisement;
using ZMK.Core.Internal.QuorvaneCoreBootstrap;
using ZMK.Data;
using ZMK.Data.DataService.Service;
using ZMK.Dialog;
using ZMK.ObjectPool;
using ZMK.SignalBus;

namespace ZMK.Core;

/// <summary>The kit's registry: creates the enabled services, prepares them and binds each under its interface.</summary>
public sealed class Core : IDisposable
{
    private readonly Application _app;
    /// <summary>
    /// A service field stays null when its section is disabled, and its property then throws.
    /// </summary>
    private readonly DataService? _dataService;
    private readonly SignalBusService? _signalBusService;
    private readonly DialogService? _dialogService;
    private readonly ObjectPoolService? _objectPoolService;
    private readonly AdvertisementService? _advertisementService;

    public Core(QuorvaneCoreKitConfig coreConfig, CoreBootstrap bootstrap, SceneObject rectForDialogs, ContainerBuilder builder)
    {
        _app = bootstrap.App;
        // A second registry only borrows the first one's IntentService: it creates and binds
        // nothing, and its Initialized stays false.
        if (!_app.Singletons.TryClaim(this))
        {
            IntentService = Instance.IntentService;
            return;
        }

        // Created ahead of the services, because AdvertisementService reads its App while being
        // constructed.
        IntentService = bootstrap.Owner.Add(new IntentService());
        coreConfig.BootstrapOptions.ApplyTo(_app);

        _dataService = coreConfig.DataSettings.IsEnabled ? new(_app, coreConfig.DataSettings) : null;
        _signalBusService = coreConfig.SignalBusSettings.IsEnabled ? new(_app.Log) : null;
        _dialogService = coreConfig.DialogsSettings.IsEnabled ? new(_app, rectForDialogs) : null;
        _objectPoolService = coreConfig.ObjectPoolSettings.IsEnabled ? new(bootstrap, coreConfig.ObjectPoolSettings) : null;
        // The network is looked up only when advertisements are enabled; it must then already be
        // among the singletons.
        _advertisementService = coreConfig.AdvertisementSettings.IsEnabled
            ? new(IntentService, coreConfig.AdvertisementSettings, _app.Singletons.Get<IAdNetwork>())
            : null;

        Events.RaisePreInitialized();
        // Data goes first, so the progress models are loaded before the other services are
        // prepared.
        PrepareAndBind<IDataService>(_dataService, builder);
        PrepareAndBind<ISignalBusService>(_signalBusService, builder);
        PrepareAndBind<IDialogService>(_dialogService, builder);
        PrepareAndBind<IObjectPoolService>(_objectPoolService, builder);
        PrepareAndBind<IAdvertisementService>(_advertisementService, builder);
        // Set before the event, so that its handlers already see true.
        Initialized = true;
        Events.RaisePostInitialized();
    }

    /// <summary>Raised when the services exist but none is prepared.</summary>
    public static event Action PreInitialized
    {
        add => Events.PreInitialized += value;
        remove => Events.PreInitialized -= value;
    }

    /// <summary>Raised when every service is prepared and bound.</summary>
    public static event Action PostInitialized
    {
        add => Events.PostInitialized += value;
        remove => Events.PostInitialized -= value;
    }

    /// <summary>The registry of the application on this thread, for code that is not injected.</summary>
    public static Core Instance => Application.Current.Singletons.Get<Core>();

    public bool Initialized { get; }
    public IntentService IntentService { get; }
    public IDataService DataService => DisabledFeature.Require(_dataService);
    public ISignalBusService SignalBusService => DisabledFeature.Require(_signalBusService);
    public IDialogService DialogService => DisabledFeature.Require(_dialogService);
    public IObjectPoolService ObjectPoolService => DisabledFeature.Require(_objectPoolService);
    public IAdvertisementService AdvertisementService => DisabledFeature.Require(_advertisementService);

    /// <summary>
    /// Created by whoever asks first, subscriber or registry. The static events therefore keep
    /// their handlers per application, not per process.
    /// </summary>
    private static StartEvents Events => Application.Current.Singletons.GetOrCreate<StartEvents>();

    public void Dispose()
    {
        _app.Singletons.Release(this);
        _signalBusService?.Dispose();
        _advertisementService?.Dispose();
    }

    /// <summary>
    /// A disabled service arrives as null and is not registered, so the container cannot resolve
    /// its interface from here. The cast is checked only at run time: a service paired with an
    /// interface it does not implement stops the start with an InvalidCastException.
    /// </summary>
    private static void PrepareAndBind<TInterface>(IKitService? service, ContainerBuilder builder)
        where TInterface : class
    {
        if (service is not null)
        {
            service.PrepareService();
            builder.RegisterInstance((TInterface)service);
        }
    }

    /// <summary>The start events are wanted before the registry exists, so the application keeps them.</summary>
    private sealed class StartEvents
    {
        public event Action? PreInitialized;
        public event Action? PostInitialized;

        public void RaisePreInitialized() => PreInitialized?.Invoke();

        public void RaisePostInitialized() => PostInitialized?.Invoke();
    }
}
