using Autofac;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds the services that live as long as the application, and runs their routines.</summary>
public sealed class GameplayServicesInstaller : Component, IInstaller, ICoroutineRunner
{
    /// <summary>Whether the game goes to its first scene as soon as it is installed.</summary>
    public bool LoadFromInitial { get; init; }

    public void Install(ContainerBuilder builder)
    {
        var sceneLoader = new SceneLoader(App.Scenes);
        builder.BindInstance(App);
        builder.BindInstance(App.Time);
        builder.BindInstance(App.Clock);
        builder.BindInstance(App.Random);
        builder.BindInstance(App.Log);
        builder.BindInstance<ICoroutineRunner>(this);
        builder.BindInstance(sceneLoader);
        builder.BindInstance(new SessionTrackService(App));
        builder.BindSingle<GameTimeStatusHandler>();

        if (LoadFromInitial)
        {
            sceneLoader.LoadScene(0);
        }
    }

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();
}
