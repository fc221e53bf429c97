/*
 * Turns the command line into one run of the game. Main reads the options and hands them to Play,
 * which opens the window and the application together, opens the scene and stays in the desktop
 * loop until that returns. Expired cached files are deleted only after that.
 */
using System.CommandLine;
using Hosedown.Engine.Desktop;
using Hosedown.LocalServices;

namespace Hosedown;

internal static class Program
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        CommonOptions.Title);

    private static int Main(string[] args)
    {
        var (dataFolder, size, scene) = (CommonOptions.DataFolder(), CommonOptions.Size(), CommonOptions.Scene());
        var command = new RootCommand("A firefighter with water guns clears rooms of living fire.") { dataFolder, size, scene };
        command.SetAction(parsed =>
            Play(parsed.GetValue(dataFolder) ?? DefaultDataFolder, parsed.GetValue(size), parsed.GetValue(scene)));
        return CommonOptions.Run(command, args);
    }

    private static void Play(string dataFolder, (int, int)? size, string? scene)
    {
        var (openWindow, openApp) = GameComposition.OpenWindowWithApplication(
            size,
            new ApplicationOptions { DataFolder = dataFolder, Clock = TimeProvider.System, Seed = Random.Shared.Next() },
            app => GameComposition.Install(app, new LocalServiceSet(app)));
        // Disposal runs in reverse, speaker then application then window, so the window outlives
        // both.
        using var window = openWindow;
        using var app = openApp;
        using var speaker = Speaker.TryOpen(app);
        window.Show(app);
        GameComposition.Open(app, scene);
        DesktopLoop.Run(app, window);
        UserCache.Files.DeleteExpired(app.UtcNow);
    }
}
