/*
 * Prepares the kit's configuration and dialog object when created, then waits for the injector's
 * Installing event to build Core with the container's builder. The object moves under the
 * persistent scene's root, and destroying it disposes the registry.
 */
using Autofac;

namespace ZMK.Core.Internal.QuorvaneCoreBootstrap;

/// <summary>Starts the kit just before the application's installers run, and is the home of its long-lived objects.</summary>
public sealed class CoreBootstrap : Component
{
    private QuorvaneCoreKitConfig _config = null!;
    private SceneObject _rectForDialogs = null!;
    private Core? _core;

    public static CoreBootstrap? Instance => Application.Current.Singletons.Find<CoreBootstrap>();

    /// <summary>Whether a kit started in another scene goes back to the first.</summary>
    public bool LoadFromInitialScene { get; init; }

    protected override void OnCreated()
    {
        // A duplicate destroys its object and returns before it subscribes to anything.
        if (!App.Singletons.TryClaim(this))
        {
            Owner.Destroy();
            return;
        }

        _config = App.Resources.Get<QuorvaneCoreKitConfig>(QuorvaneCoreKitConfig.ResourceName);
        _rectForDialogs = Owner.AddChild("DialogCanvas");
        _rectForDialogs.Add(new UiRect());
        App.Injector.Installing += StartKit;
        Core.PostInitialized += OnKitStarted;
        Owner.SetParent(App.Scenes.Persistent.Root);
    }

    protected override void OnDestroyed()
    {
        App.Injector.Installing -= StartKit;
        Core.PostInitialized -= OnKitStarted;
        App.Singletons.Release(this);
        _core?.Dispose();
    }

    private void StartKit(ContainerBuilder builder)
    {
        // Unsubscribes itself, so that later installs do not build the kit again.
        App.Injector.Installing -= StartKit;
        // PostInitialized is raised inside this constructor, so OnKitStarted runs before _core is
        // assigned and before the dialog object has its canvas.
        _core = new Core(_config, this, _rectForDialogs, builder);
        SetUpDialogCanvas();
    }

    private void SetUpDialogCanvas()
    {
        var settings = _config.DialogsSettings;
        // A render mode outside the enum gives a default canvas, and the sorting settings are then
        // ignored.
        _rectForDialogs.Add(Enum.IsDefined(settings.RenderMode)
            ? new Canvas
            {
                Mode = settings.RenderMode,
                SortingLayer = settings.DialogSortingLayer,
                SortingOrder = settings.DialogSortingOrder,
            }
            : new Canvas());
        // Must follow the canvas, which SetupCanvas looks up on the same object.
        _rectForDialogs.Add(new UIResizer()).SetupCanvas();
    }

    private void OnKitStarted()
    {
        if (LoadFromInitialScene && App.Scenes.Active.Index != 0)
        {
            App.Scenes.Load(App.Scenes.Names[0]);
        }
    }
}
