using Hosedown.Engine.Tests.Support;
using Hosedown.LocalServices;

namespace Hosedown.Game.Tests.Support;

/// <summary>The shipped game without a window: kit, services and content installed, standing in an empty scene.</summary>
public sealed class TestGame : TestApp
{
    private readonly Action<LocalServiceSet>? _arrange;

    /// <param name="seed">The seed of the first start.</param>
    /// <param name="arrange">Sets up the outside services before each start, for example to fail.</param>
    public TestGame(int seed = 1, Action<LocalServiceSet>? arrange = null)
        : base(seed)
    {
        _arrange = arrange;
        Outside = Install();
    }

    public LocalServiceSet Outside { get; private set; }

    public T Resolve<T>()
        where T : notnull => App.Injector.Resolve<T>();

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        App.Scenes.Load(scene);
        RunFrames();
    }

    /// <summary>The active components of a type, in the scene or among the long-lived objects such as dialogs.</summary>
    public List<T> All<T>()
        where T : Component =>
        [.. Root.AllInChildren<T>().Concat(App.Scenes.Persistent.Root.AllInChildren<T>()).Where(each => each.Owner.IsActive)];

    public T One<T>()
        where T : Component => Assert.Single(All<T>());

    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Outside = Install();
    }

    private LocalServiceSet Install()
    {
        var services = new LocalServiceSet(App);
        _arrange?.Invoke(services);
        GameComposition.Install(App, services);
        return services;
    }
}
