using Hosedown.Content;
using Hosedown.Game.Shell.Startup;
using Hosedown.LocalServices;

namespace Hosedown;

/// <summary>Puts the shipped game together. The window, the playtest and the tests all start it through here.</summary>
public static class GameComposition
{
    /// <summary>Installs the game in an application, which then stands in an empty scene until one is loaded.</summary>
    public static void Install(Application app, LocalServiceSet services) => GameStartup.Install(app, GameContent.Register, services);

    /// <summary>Installs the game and opens a scene: the launcher, unless another is named.</summary>
    public static void Start(Application app, LocalServiceSet services, string? scene = null)
    {
        Install(app, services);
        app.Scenes.Load(scene ?? app.Scenes.Names[0]);
    }
}
