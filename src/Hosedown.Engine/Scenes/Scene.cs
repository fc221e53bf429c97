using Autofac;

namespace Hosedown.Engine.Scenes;

/// <summary>A tree of objects that are loaded and destroyed together, with the container that injects them.</summary>
public sealed class Scene
{
    private ILifetimeScope? _ownContainer;

    internal Scene(Application app, string name, int index)
    {
        App = app;
        Name = name;
        Index = index;
        Root = new SceneObject(name);
    }

    public string Name { get; }

    /// <summary>The scene's place in the list of scenes, or -1 for one that is not in it.</summary>
    public int Index { get; }

    public SceneObject Root { get; }
    public ILifetimeScope Container => _ownContainer ?? App.Injector.Container;

    internal Application App { get; }

    internal void Install() => _ownContainer = App.Injector.InstallScene(Root);

    internal void Unload()
    {
        Root.DestroyNow();
        _ownContainer?.Dispose();
    }
}
