/*
 * Creates a fireball under this object and launches it in the same call, while its burst goes
 * under movementParent instead.
 */
namespace Hosedown.Game.Bosses.Abilities.Fireball;

/// <summary>A point that throws an exploding fireball.</summary>
public sealed class ExplosionFireballCaster : Component
{
    public required Template<ExplosionFireballItem> FireballItem { get; init; }

    public void Activate(long damage, Vector2 targetPosition, SceneObject movementParent) =>
        App.Instantiate(FireballItem, Owner).Activate(damage, targetPosition, movementParent);
}
