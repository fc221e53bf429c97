using Autofac;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds each of the designers' tables under its own class.</summary>
public sealed class ConfigAssetsInstaller : Component, IInstaller
{
    public required IReadOnlyList<object> Assets { get; init; }

    public void Install(ContainerBuilder builder)
    {
        foreach (var asset in Assets)
        {
            builder.RegisterInstance(asset).As(asset.GetType());
        }
    }
}
