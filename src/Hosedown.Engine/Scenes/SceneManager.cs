namespace Hosedown.Engine.Scenes;

/// <summary>Knows the scenes by name and swaps the active one, always between two frames.</summary>
public sealed class SceneManager
{
    private const int Unlisted = -1;
    private const int BackgroundLoadFrames = 3;

    private readonly Application _app;
    private readonly OrderedDictionary<string, Action<SceneObject>> _builders = [];
    private SceneLoad? _pending;

    internal SceneManager(Application app)
    {
        _app = app;
        Persistent = OpenEmpty("Persistent");
        Active = OpenEmpty("Empty");
    }

    /// <summary>Raised when a scene has become the active one, before its objects come to life.</summary>
    public event Action<Scene>? ActiveChanged;

    /// <summary>Raised when the objects of a new scene have been created and enabled.</summary>
    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; }

    /// <summary>The home of objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<string> Names => _builders.Keys;
    public bool IsLoading => _pending is not null;

    /// <summary>Lists a scene as a function that fills its root. The first one added has index 0.</summary>
    public void Add(string name, Action<SceneObject> build) => _builders.Add(name, build);

    /// <summary>Replaces the active scene before the next frame.</summary>
    public SceneLoad Load(string name) => Request(name, frames: 1);

    /// <summary>Replaces the active scene a few frames from now, or later if the caller holds the activation.</summary>
    public SceneLoad LoadInBackground(string name) => Request(name, BackgroundLoadFrames);

    internal void AdvanceLoading()
    {
        if (_pending is { } load && load.Advance())
        {
            _pending = null;
            Activate(load);
        }
    }

    internal void Close()
    {
        Active.Unload();
        Persistent.Unload();
    }

    /// <summary>Asking twice for one scene, as a double tap does, loads it once; asking for another drops the first.</summary>
    private SceneLoad Request(string name, int frames)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        return _pending?.SceneName == name ? _pending : _pending = new SceneLoad(name, frames);
    }

    private void Activate(SceneLoad load)
    {
        Active.Unload();
        var scene = Active = new Scene(_app, load.SceneName, _builders.IndexOf(load.SceneName));
        _app.Log.Guard(() => _builders[scene.Name](scene.Root), scene.Name);
        _app.Log.Guard(scene.Install, scene.Name);
        _app.Log.Guard(() => ActiveChanged?.Invoke(scene), scene.Name);
        scene.Root.Awaken(scene);
        _app.Log.Guard(() => Loaded?.Invoke(scene), scene.Name);
        _app.Log.Guard(load.Complete, scene.Name);
    }

    private Scene OpenEmpty(string name)
    {
        var scene = new Scene(_app, name, Unlisted);
        scene.Root.Awaken(scene);
        return scene;
    }
}
