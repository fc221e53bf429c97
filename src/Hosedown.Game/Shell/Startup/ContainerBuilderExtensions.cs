using Autofac;

namespace Hosedown.Game.Shell.Startup;

/// <summary>The two ways in which the installers bind: every service and table exists once.</summary>
public static class ContainerBuilderExtensions
{
    /// <summary>Binds a service under its class and interfaces; it is created when first asked for.</summary>
    public static void BindSingle<T>(this ContainerBuilder builder)
        where T : notnull => builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();

    /// <summary>Binds an object that already exists, and that someone else disposes, under <typeparamref name="T"/>.</summary>
    public static void BindInstance<T>(this ContainerBuilder builder, T instance)
        where T : class => builder.RegisterInstance(instance).ExternallyOwned();
}
