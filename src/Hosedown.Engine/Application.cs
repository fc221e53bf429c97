using R3;

namespace Hosedown.Engine;

/// <summary>One running game: the owner of its scenes, clocks, random sources, containers and preferences.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly MainLoopContext _loopContext;
    private readonly FolderLock _folderLock;
    private bool _disposed;

    /// <exception cref="IOException">The data folder cannot be created.</exception>
    /// <exception cref="DataFolderInUseException">Another application runs in the folder, which is left untouched.</exception>
    public Application(ApplicationOptions options)
        : this(options, TakeFolder(options.DataFolder))
    {
    }

    /// <summary>
    /// Starts in a data folder whose lock was taken beforehand, as before a window opens. The lock is the application's
    /// from here on: it is freed when the application is disposed, or at once if this constructor throws.
    /// </summary>
    public Application(ApplicationOptions options, FolderLock folderLock)
    {
        Options = options;
        _folderLock = folderLock;
        try
        {
            Log = new Log(Path.Combine(options.DataFolder, "Logs", "game.log"), options.Clock);
            if (_folderLock.Problem is { } problem)
            {
                Log.Warning($"The data folder cannot be locked, so a second game started on it is not refused: {problem}");
            }

            Saves = new SaveJournal(Path.Combine(options.DataFolder, SaveJournal.FolderName), options.Storage, Log);
            Scheduler = new Scheduler(Time, Log);
            _loopContext = new MainLoopContext(Scheduler);
            MakeCurrent();

            Random = new RandomSource(options.Seed);
            CosmeticRandom = new RandomSource(~options.Seed);
            Screen = new Screen(options.ScreenWidth, options.ScreenHeight);
            Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"), Log);
            Localization = new Localizer(Language.ReadAll(Path.Combine(options.AssetFolder, "text")), Preferences, Log);
            Streams = new Streams(Time, Log);
            Physics = new PhysicsWorld(Log);
            Tweens = new TweenRunner(Time, Log);
            Objects = new ObjectRunner();
            Ui = new UiSystem(this);
            Art = new ArtLibrary(options.AssetFolder, Log);
            Graphics = new GraphicsSystem(this);
            Scenes = new SceneManager(this);
            Lifecycle.FocusChanged.Subscribe(OnFocusChanged);
        }
        catch
        {
            Log?.Dispose();
            _folderLock.Dispose();
            throw;
        }
    }

    /// <summary>The application that runs on this thread.</summary>
    public static Application Current => _current ?? throw new InvalidOperationException("No application runs on this thread.");

    public ApplicationOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public Log Log { get; }
    public Screen Screen { get; }
    public Lifecycle Lifecycle { get; } = new();
    public Preferences Preferences { get; }

    /// <summary>Where progress is saved, in the folder Data: what one frame saves reaches the disk together.</summary>
    public SaveJournal Saves { get; }
    public Localizer Localization { get; }
    public InputState Input { get; } = new();
    public AudioSystem Audio { get; } = new();
    public Haptics Haptics { get; } = new();

    public GameTime Time { get; } = new();
    public TimeProvider Clock => Options.Clock;
    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public Scheduler Scheduler { get; }
    public Streams Streams { get; }

    /// <summary>The source of every draw that the rules make.</summary>
    public RandomSource Random { get; }

    /// <summary>The source for looks and sounds, kept apart so that they never change how a game goes.</summary>
    public RandomSource CosmeticRandom { get; }

    public Injector Injector { get; } = new();
    public Singletons Singletons { get; } = new();
    public ResourceCatalog Resources { get; } = new();
    public SceneManager Scenes { get; }
    public PhysicsWorld Physics { get; }
    public NavigationMap Navigation { get; } = new();
    public TweenRunner Tweens { get; }
    public UiSystem Ui { get; }

    public ArtLibrary Art { get; }
    public GraphicsSystem Graphics { get; }

    internal ObjectRunner Objects { get; }

    /// <summary>Builds a template and brings it to life under a parent, or at the root of the active scene.</summary>
    public T Instantiate<T>(Template<T> template, SceneObject? parent = null, Vector2? worldPosition = null)
        where T : Component
    {
        parent ??= Scenes.Active.Root;
        var component = template();
        var root = component.Owner.Root;
        if (worldPosition is { } position)
        {
            root.LocalPosition = parent.ToLocal(position);
        }

        root.SetParent(parent);
        return component;
    }

    /// <summary>A new identifier. The clock is mixed in, so that a seed used twice on one save repeats none.</summary>
    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Random.NextBits());
        BitConverter.TryWriteBytes(bytes[8..], Random.NextBits() ^ (ulong)UtcNow.Ticks);
        return new Guid(bytes);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        (Clock as FrameClock)?.Tick();
        Time.BeginFrame();

        Input.BeginFrame();
        Ui.RouteInput();
        Scenes.AdvanceLoading();
        Scheduler.RunPosted();
        Objects.RunFirstFrames();

        while (Time.TryBeginStep())
        {
            RunStep();
            Time.EndStep();
        }

        Objects.PlaceBetweenSteps(Time.StepBlend);
        Objects.RunFirstFrames();
        Objects.RunFrame();
        Streams.FrameSource.Run();
        Scheduler.RunFrameWaits();
        Tweens.Run();

        Objects.RunFirstFrames();
        Objects.RunLateFrame();
        Ui.LayOut();

        Objects.DestroyDoomed();
        Saves.EndFrame();
        Preferences.SaveWhenDue();
    }

    /// <summary>Makes this the application of the calling thread; needed only when a thread takes turns between two.</summary>
    public void MakeCurrent()
    {
        if (!_disposed)
        {
            _current = this;
            SynchronizationContext.SetSynchronizationContext(_loopContext);
        }
    }

    /// <summary>Closes in order: pause, quit, every object destroyed, progress and preferences written, the lock freed.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        MakeCurrent();
        _disposed = true;
        Lifecycle.Close();
        Scenes.Close();
        Injector.Dispose();
        Saves.Flush();
        Preferences.Save();
        Log.Dispose();
        _folderLock.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext is MainLoopContext ? null : _outerContext);
    }

    private static FolderLock TakeFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        return FolderLock.Take(folder);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        Audio.IsMuted = !hasFocus;
        if (!hasFocus)
        {
            Input.ReleaseAll();
        }
    }

    private void RunStep()
    {
        Objects.BeginStep();
        Objects.RunStep();
        Streams.StepSource.Run();
        Physics.Step();
        Scheduler.RunStepWaits();
        Objects.EndStep();
    }
}
