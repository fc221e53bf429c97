namespace Hosedown.Engine.Tests.Support;

/// <summary>A real application without a window, in a temporary folder. Any error left in its log fails the test.</summary>
public class TestApp : IDisposable
{
    private int _seed;

    public TestApp(int seed = 1)
    {
        _seed = seed;
        App = CreateApplication();
    }

    public Application App
    {
        get
        {
            // The test runner puts its own synchronization context in place between a fixture's constructor and the test.
            field.MakeCurrent();
            return field;
        }

        private set;
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("hosedown-test-").FullName;
    public FrameClock Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public StringWriter Output { get; } = new();
    public SceneObject Root => App.Scenes.Active.Root;

    /// <summary>What the applications made from now on save through.</summary>
    public IFileStorage Storage { get; set; } = DiskStorage.Instance;

    /// <summary>What the application has logged since it was last started.</summary>
    public string LogText()
    {
        using var file = File.Open(Path.Combine(Folder, "Logs", "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.RunFrame();
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails if it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 10f)
    {
        for (var frames = 0; !condition(); frames++)
        {
            AssertNoErrors();
            Assert.True(
                frames < withinSeconds * GameTime.FramesPerSecond, $"The condition did not hold within {withinSeconds} s.");
            App.RunFrame();
        }
    }

    /// <summary>Closes the application in order and opens a new one on the same folder and clock.</summary>
    public virtual void Restart(Action? whileClosed = null)
    {
        App.Dispose();
        AssertNoErrors();
        whileClosed?.Invoke();
        App = CreateApplication();
    }

    public void Dispose()
    {
        App.Dispose();
        DeleteFolder();
        GC.SuppressFinalize(this);
        AssertNoErrors();
    }

    /// <summary>A clip still being cached in the background may put a file in the folder while it is being emptied.</summary>
    private void DeleteFolder()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(50);
            }
        }
    }

    private void AssertNoErrors()
    {
        if (App.Log.TakeErrors() is [_, ..] errors)
        {
            Assert.Fail(string.Join("\n\n", errors.Distinct().Take(3)));
        }
    }

    private Application CreateApplication() => new(new ApplicationOptions
    {
        DataFolder = Folder,
        Clock = Clock,
        Seed = _seed++,
        Output = Output,
        Storage = Storage,
    });
}
