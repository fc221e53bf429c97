using Autofac;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds the pool of shots, effects and numbers.</summary>
public sealed class PoolsInstaller : Component, IInstaller
{
    public required GameObjectPool GameObjectPool { get; init; }

    public void Install(ContainerBuilder builder) => builder.BindInstance(GameObjectPool);
}
