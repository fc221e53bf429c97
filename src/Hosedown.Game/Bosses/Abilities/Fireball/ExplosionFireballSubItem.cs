/*
 * Flies in the direction it is given until its first contact, when BossProjectile disables the
 * collider and calls OnEnded. The explosion starts at once, but the object itself is destroyed
 * only a second later.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Abilities.Fireball;

/// <summary>A shard of a burst fireball: it stings, whatever the fireball's damage was.</summary>
public sealed class ExplosionFireballSubItem : BossProjectile
{
    private const long Damage = 1;
    private const float LingerSeconds = 1f;

    private SceneObject _movementParent = null!;

    public required SpriteRenderer Model { get; init; }
    public required Template<ParticleEffect> ExposionParticle { get; init; }
    public float MovementSpeed { get; init; } = 6f;

    public void Activate(Vector2 direction, SceneObject movementParent)
    {
        SetDamage(Damage);
        _movementParent = movementParent;
        (Direction, Speed) = (direction, MovementSpeed);
        FaceDirection();
        Show();
    }

    protected override void OnEnded()
    {
        // The object outlives the contact by LingerSeconds, so its picture has to be hidden
        // separately.
        Model.Enabled = false;
        App.Instantiate(ExposionParticle, _movementParent, Position).Activate();
        SoundPlayer.Instance.PlaySoundByType(SoundType.PROJECTILE_INTERACTION);
        CallAfter(LingerSeconds, Owner.Destroy);
    }
}
