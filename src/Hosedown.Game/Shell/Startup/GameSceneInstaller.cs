using Autofac;
using Hosedown.Game.Combat.Weapons.Loading;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds what only a scene with a player in it needs.</summary>
public sealed class GameSceneInstaller : Component, IInstaller
{
    public required WeaponModelsCollection ModelsCollection { get; init; }

    public void Install(ContainerBuilder builder)
    {
        builder.BindSingle<WeaponModelsFactory>();
        builder.BindInstance(ModelsCollection);
    }
}
