/*
 * Picks the Autofac scope from which code resolves services by hand: the application's, or that of
 * the scene active at the moment of the call.
 */
using Autofac;

namespace Hosedown.Game.Shell.Scenes;

public enum ContainerSource
{
    SCENE = 0,
    APPLICATION = 1,
    HIERARCHY = 2,
}

/// <summary>Finds a container for code that is not injected.</summary>
public static class DiExtension
{
    /// <summary>
    /// HIERARCHY gives the same scope as SCENE, and an undefined value throws.
    /// </summary>
    public static ILifetimeScope LookupDiContainer(ContainerSource source) => source switch
    {
        ContainerSource.APPLICATION => Application.Current.Injector.Container,
        ContainerSource.SCENE or ContainerSource.HIERARCHY => GetContainerForCurrentScene(),
        _ => throw new ArgumentOutOfRangeException(nameof(source)),
    };

    public static ILifetimeScope GetContainerForCurrentScene() => Application.Current.Scenes.Active.Container;
}
