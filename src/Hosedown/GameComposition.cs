using Hosedown.Content;
using Hosedown.Engine.Desktop;
using Hosedown.Game.Shell.Startup;
using Hosedown.LocalServices;

namespace Hosedown;

/// <summary>Puts the shipped game together. The window, the playtest and the tests all start it through here.</summary>
public static class GameComposition
{
    public static GameWindow OpenWindow((int Width, int Height)? size)
    {
        EnsureDisplay();
        return NewWindow(size);
    }

    /// <summary>
    /// Opens the window and makes the application side by side: while the window library waits on the window system and
    /// the graphics driver, the application reads its texts and preferences and has the game installed, on a thread of
    /// its own. It then belongs to the calling thread, as if made there. The data folder is taken first, so that a
    /// start refused there shows no window.
    /// </summary>
    public static (GameWindow Window, Application App) OpenWindowWithApplication(
        (int Width, int Height)? size, ApplicationOptions options, Action<Application> install)
    {
        var folderLock = LockBeforeWindow(options.DataFolder);
        var making = Task.Factory.StartNew(
            () => CreateInstalled(options, folderLock, install),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        GameWindow window;
        try
        {
            window = NewWindow(size);
        }
        catch
        {
            // The window's failure is the one reported; an application made meanwhile is closed all the same.
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
            if (making.IsCompletedSuccessfully)
            {
                making.Result.Dispose();
            }

            throw;
        }

        try
        {
            var app = making.GetAwaiter().GetResult();
            app.MakeCurrent();
            return (window, app);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    public static Application CreateApplication(ApplicationOptions options) => new(options, LockDataFolder(options.DataFolder));

    /// <summary>
    /// A folder that a game has run in is taken before the display is asked for, so that a second start there is told so
    /// even where no window could open. A new folder is made only once one can, so that such a start leaves nothing.
    /// </summary>
    private static FolderLock LockBeforeWindow(string folder)
    {
        var early = File.Exists(Path.Combine(folder, FolderLock.FileName)) ? LockDataFolder(folder) : null;
        try
        {
            EnsureDisplay();
            return early ?? LockDataFolder(folder);
        }
        catch
        {
            early?.Dispose();
            throw;
        }
    }

    private static FolderLock LockDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsDiskFailure(exception))
        {
            throw new CannotStartException($"The data folder \"{folder}\" cannot be created: {exception.Message}");
        }

        try
        {
            return FolderLock.Take(folder);
        }
        catch (DataFolderInUseException)
        {
            throw new CannotStartException($"The game is already running in the data folder \"{folder}\".");
        }
    }

    private static Application CreateInstalled(ApplicationOptions options, FolderLock folderLock, Action<Application> install)
    {
        var app = new Application(options, folderLock);
        try
        {
            install(app);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    private static GameWindow NewWindow((int Width, int Height)? size)
    {
        try
        {
            return new GameWindow(CommonOptions.Title, size);
        }
        catch (WindowException exception)
        {
            throw new CannotStartException(exception.Message);
        }
    }

    private static void EnsureDisplay()
    {
        if (!Display.IsAvailable)
        {
            throw new CannotStartException(Display.MissingMessage);
        }
    }

    /// <summary>Installs the game in an application, which then stands in an empty scene until one is loaded.</summary>
    public static void Install(Application app, LocalServiceSet services) =>
        GameStartup.Install(app, GameContent.Register, services);

    /// <summary>Installs the game and opens a scene: the launcher, unless another is named.</summary>
    public static void Start(Application app, LocalServiceSet services, string? scene = null)
    {
        Install(app, services);
        Open(app, scene);
    }

    /// <summary>Opens a scene of an installed game: the launcher, unless another is named.</summary>
    public static void Open(Application app, string? scene = null)
    {
        if (scene is not null && !app.Scenes.Names.Contains(scene))
        {
            throw new CannotStartException(
                $"There is no scene \"{scene}\". The scenes are {string.Join(", ", app.Scenes.Names)}.");
        }

        app.Scenes.Load(scene ?? app.Scenes.Names[0]);
    }
}
