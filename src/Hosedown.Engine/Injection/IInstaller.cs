using Autofac;

namespace Hosedown.Engine.Injection;

/// <summary>A component that binds services in the container of its scene, before any object there is injected.</summary>
public interface IInstaller
{
    void Install(ContainerBuilder builder);
}
