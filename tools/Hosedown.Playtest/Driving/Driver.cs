using Hosedown.Engine.Desktop;
using Hosedown.LocalServices;

namespace Hosedown.Playtest.Driving;

/// <summary>Runs the shipped game frame by frame and fails at the first error it logs.</summary>
public sealed class Driver : IDisposable
{
    private readonly PlaytestOptions _options;
    private readonly GameWindow? _window;
    private int _starts;

    /// <param name="options">How to start the game.</param>
    /// <param name="window">Needed to watch or to take pictures; the caller closes it.</param>
    public Driver(PlaytestOptions options, GameWindow? window = null)
    {
        (_options, _window) = (options, window);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("hosedown-playtest-").FullName;
        Clock = new FrameClock(options.Now);
        Hands = new Hands(this);
        Eyes = new Eyes(this);
        App = Start();
    }

    public Application App { get; private set; }
    public string DataFolder { get; }
    public FrameClock Clock { get; }
    public Hands Hands { get; }
    public Eyes Eyes { get; }

    public T Resolve<T>()
        where T : notnull => App.Injector.Resolve<T>();

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.RunFrame();
            if (_options.Watched)
            {
                _window?.Draw();
            }

            ThrowIfErrorsWereLogged();
        }
    }

    public void Wait(float seconds) => RunFrames((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 10f)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * GameTime.FramesPerSecond)
            {
                throw new PlaytestFailure($"Waited {withinSeconds} s for {what}. On screen: {string.Join(" | ", Eyes.Texts())}");
            }

            RunFrames();
        }
    }

    public void Photograph(string path)
    {
        (_window ?? throw new PlaytestFailure("A picture needs a window.")).Draw(path);
        ThrowIfErrorsWereLogged();
    }

    /// <summary>Closes the game in order and starts it again on the same folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        App = Start();
    }

    /// <summary>Ends the playtest as closing the window would.</summary>
    public void Close()
    {
        App.Dispose();
        ThrowIfErrorsWereLogged();
    }

    public void Dispose()
    {
        App.Dispose();
        if (_options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private Application Start()
    {
        var app = GameComposition.CreateApplication(new ApplicationOptions
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = HashSeed(_options.Seed, _starts++),
            ScreenWidth = _options.Size.Width,
            ScreenHeight = _options.Size.Height,
        });

        _window?.Show(app);
        _window?.LimitPictureRate(_options.Watched ? GameTime.FramesPerSecond : Screen.UnlimitedFrameRate);
        var services = new LocalServiceSet(app);
        _options.ArrangeServices?.Invoke(services);
        GameComposition.Start(app, services, _options.Scene);
        return app;
    }

    /// <summary>Each start of one playtest draws differently, and never as another seed's first start does.</summary>
    private static int HashSeed(int seed, int start) => seed + (start << 16);

    private void ThrowIfErrorsWereLogged()
    {
        if (App.Log.Errors.Count > 0)
        {
            throw new PlaytestFailure($"The game logged an error in frame {App.Time.FrameCount}: {App.Log.TakeErrors()[0]}");
        }
    }
}
