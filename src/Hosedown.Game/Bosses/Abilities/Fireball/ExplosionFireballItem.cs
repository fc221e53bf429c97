/*
 * Flies straight at a fixed point until BossProjectile calls OnEnded, which happens once. The
 * explosion and the shards are then created under the movement parent, so they do not go when this
 * object is destroyed.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Abilities.Fireball;

/// <summary>A fireball that bursts on its first contact into small ones, one to each point of the compass.</summary>
public sealed class ExplosionFireballItem : BossProjectile
{
    private const int SubItemCount = 8;

    private SceneObject _movementParent = null!;

    public required Template<ParticleEffect> ExposionParticle { get; init; }
    public required Template<ExplosionFireballSubItem> SubItem { get; init; }
    public float BulletSpeed { get; init; } = 10f;

    public void Activate(long damage, Vector2 targetPosition, SceneObject movementParent)
    {
        SetDamage(damage);
        _movementParent = movementParent;
        (Direction, Speed) = (Position.DirectionTo(targetPosition), BulletSpeed);
        // Reads Direction, so it must follow the assignment above.
        FaceDirection();
        Show();
    }

    protected override void OnEnded()
    {
        SoundPlayer.Instance.PlaySoundByType(SoundType.PROJECTILE_INTERACTION);
        App.Instantiate(ExposionParticle, _movementParent, Position).Activate();
        CreateChilds();
        Owner.Destroy();
    }

    private void CreateChilds()
    {
        for (var i = 0; i < SubItemCount; i++)
        {
            // The step is 360 / 8 = 45 degrees: i = 0 gives 0 and i = 7 gives 315, so no direction
            // comes twice.
            App.Instantiate(SubItem, _movementParent, Position).Activate(
                Angles.ToDirection(360f * i / SubItemCount), _movementParent);
        }
    }
}
