/*
 * Binds the outside services, and wraps their store, game services and cloud in handler
 * components, each on its own child of the installer's owner object.
 */
using Autofac;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Services.Purchases.Store;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds the outside services and the handlers through which the game talks to them.</summary>
public sealed class ServicesInstaller : Component, IInstaller
{
    public required IOutsideServices Outside { get; init; }

    public void Install(ContainerBuilder builder)
    {
        // Bound under IOutsideServices, the declared type of the property, not under the object's
        // own class.
        builder.BindInstance(Outside);
        builder.BindInstance(Owner.AddChild("Store").Add(new PurchaseHandler { Store = Outside.Store }));
        builder.BindInstance(Owner.AddChild("GameServices").Add(new GameServicesHandler { GameServices = Outside.GameServices }));
        builder.BindInstance(Owner.AddChild("Cloud").Add(new CloudServicesHandler { Store = Outside.Cloud }));
        builder.BindSingle<RateApplicationService>();
    }
}
