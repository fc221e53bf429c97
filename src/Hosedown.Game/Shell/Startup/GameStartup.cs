using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Revenue;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World;
using ZMK.Core;
using ZMK.Core.Internal.QuorvaneCoreBootstrap;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Turns an empty application into the game: content, then the kit, then the installers.</summary>
public static class GameStartup
{
    public static void Install(Application app, Action<ContentRegistry> registerContent, IOutsideServices outside)
    {
        var content = new ContentRegistry(app);
        var context = content.Context;
        context.Add(new GameplayServicesInstaller());
        context.Add(new ConfigAssetsInstaller { Assets = content.Tables });
        context.Add(new ServicesInstaller { Outside = outside });
        var pool = context.AddChild("Pool").Add(new GameObjectPool { Objects = content.Pooled });
        context.Add(new PoolsInstaller { GameObjectPool = pool });
        context.Add(new MetricsService());
        context.Add(new MetricsAdvertisementImpressionReceiver { Network = outside.AdNetwork });
        registerContent(content);

        app.Physics.Matrix = PhysicsLayers.CreateMatrix();
        app.Singletons.Replace(outside);
        app.Singletons.Replace(outside.AdNetwork);
        app.Instantiate(() => new SceneObject("Core").Add(new CoreBootstrap()));
        app.Injector.InstallApplication(context);
        context.SetParent(app.Scenes.Persistent.Root);

        // What a game closed by a kill still owed at a mission's end is paid before any scene shows or reads it.
        app.Injector.Resolve<MissionPayoutService>().PayAll();
    }
}
