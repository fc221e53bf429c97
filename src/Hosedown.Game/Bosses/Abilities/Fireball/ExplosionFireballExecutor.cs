/*
 * Creates a fireball at the muzzle from FireGun, aims it at where the player stands at that
 * moment, and reports completion on a timer rather than on impact.
 */
namespace Hosedown.Game.Bosses.Abilities.Fireball;

/// <summary>Throws one exploding fireball at the player.</summary>
public abstract class ExplosionFireballExecutor : BaseExecutor
{
    private const float CastSeconds = 0.5f;

    public required Template<ExplosionFireballItem> FireballPrefab { get; init; }

    public void CallExplosionFireball(FlameExplosionParameters parameters, Action onExecutingComplete)
    {
        var parents = parameters.ParentsParameters;
        // With no player nothing is fired, and onExecutingComplete is not called.
        if (parents.PlayerTransform is { } player)
        {
            App.Instantiate(FireballPrefab, parents.AbilitiesParent, FireGun().Position)
                .Activate(parameters.Damage, player.Position, parents.AbilitiesParent);
            CallAfter(CastSeconds, onExecutingComplete);
        }
    }

    /// <summary>Animates the shot and gives the muzzle.</summary>
    protected abstract SceneObject FireGun();
}
