using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Abilities.MachineGun;

/// <summary>A bullet that waits a moment at its muzzle, then flies at where the player stood.</summary>
public sealed class MachineGunBurstItem : BossProjectile
{
    public const float ReleaseSeconds = 0.25f;

    public void Activate(long damage, float bulletSpeed, Vector2 targetPosition, SceneObject movementParent)
    {
        SetDamage(damage);
        Direction = Position.DirectionTo(targetPosition);
        Show();
        CallAfter(ReleaseSeconds, () =>
        {
            Owner.SetParent(movementParent, keepWorldPose: true);

            // A mirrored muzzle must not mirror the flying bullet.
            Owner.LocalScale = new Vector2(MathF.Abs(Owner.LocalScale.X));
            Speed = bulletSpeed;
        });
    }

    protected override void OnEnded()
    {
        SoundPlayer.Instance.PlaySoundByType(SoundType.PROJECTILE_INTERACTION);
        Owner.Destroy();
    }
}
