using Autofac;
using Hosedown.Game.Services;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds the outside services and the handlers through which the game talks to them.</summary>
public sealed class ServicesInstaller : Component, IInstaller
{
    public required IOutsideServices Outside { get; init; }

    public void Install(ContainerBuilder builder)
    {
        builder.BindInstance(Outside);
    }
}
