using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Weapons.States;

/// <summary>
/// Aims, then fires a single shot, a queue or a fan. Leaving while it aims means no shot; a shot once begun is fired.
/// </summary>
public sealed class WeaponShootingState(WeaponPayload weaponPayload, Action onShoot) : WeaponState(weaponPayload)
{
    private const float TriggerSeconds = 0.1f;

    /// <summary>The second shot of a double follows after this share of the pause between shots.</summary>
    private const float DoubleShotShare = 0.2f;

    private readonly ShotBuilder _shots = new(weaponPayload);
    private ScheduledCall _focus;

    /// <summary>How often the state has been left; a queue that sees it change stops.</summary>
    private int _exits;

    private BaseAmmoProperties Ammo => Payload.WeaponConfig.AmmoProperties;

    public override void Enter(Action? onComplete = null)
    {
        if (Payload.CurrentAmmoAmount <= 0)
        {
            base.Enter(onComplete);
            Weapon.Reload();
            return;
        }

        FaceTarget();
        if (FocusTime() is > 0f and var seconds)
        {
            _focus = Weapon.CallAfter(seconds, () => Shoot().Forget());
        }
        else
        {
            Shoot().Forget();
        }

        base.Enter(onComplete);
    }

    public override void Exit(Action? onComplete = null)
    {
        _exits++;
        _focus.Cancel();
        base.Exit(onComplete);
    }

    private float FocusTime()
    {
        var seconds = Payload.ContinuousShooting ? 0f : Payload.WeaponConfig.ExpandedWeaponProperties.AimingTime;
        return Payload.Kind == ItemType.RIFLE ? Payload.Skills.TryDecreaseRifleAimingTime(seconds) : seconds;
    }

    private async Task Shoot()
    {
        var exitsBefore = _exits;
        FaceTarget();
        Payload.ContinuousShooting = true;
        await Weapon.Delay(TriggerSeconds);

        var used = Ammo switch
        {
            { ContainsShootingQueue: false } => await FireSingle(),
            { SegmentShooting: true } => FireFan(),
            _ => await FireQueue(exitsBefore),
        };
        Payload.CurrentAmmoAmount -= Ammo.QueueAsOneProjectile ? Math.Min(used, 1) : used;
        Finish();
    }

    private async Task<int> FireSingle()
    {
        if (_shots.Build() is not { } shot)
        {
            return 0;
        }

        _shots.Spawn(shot);
        onShoot();
        if (Payload.Skills.TryDoubleShoot(Payload.Kind))
        {
            // A copy, since a hit rewrites a bullet's data: a ricochet its direction, an elite its damage.
            var second = shot with { };
            await Weapon.Delay(Payload.WeaponConfig.BaseWeaponProperties.BaseRecharging * DoubleShotShare);
            FaceTarget();
            _shots.Spawn(second);
            onShoot();
        }

        return 1;
    }

    private async Task<int> FireQueue(int exitsBefore)
    {
        var fired = 0;
        while (fired++ < Ammo.ProjectilesByQueue)
        {
            if (_shots.Build() is not { } shot)
            {
                continue;
            }

            FaceTarget();
            if (Ammo.PlayAnimationEveryShoot)
            {
                onShoot();
            }

            _shots.Spawn(shot);
            await Weapon.Delay(Ammo.DelayBetweenProjectiles);
            if (_exits != exitsBefore)
            {
                break;
            }
        }

        if (!Ammo.PlayAnimationEveryShoot)
        {
            onShoot();
        }

        return Math.Min(fired, Ammo.ProjectilesByQueue);
    }

    private int FireFan()
    {
        for (var i = 0; i < Ammo.ProjectilesByQueue; i++)
        {
            if (_shots.Build() is not { } shot)
            {
                return 0;
            }

            var toTarget = shot.TargetPosition - Weapon.Position;
            shot.Direction = WeaponDispersion.Fan(toTarget, Ammo.SegmantAngle, Ammo.ProjectilesByQueue, i);
            FaceTarget();
            _shots.Spawn(shot);
        }

        onShoot();
        return Ammo.ProjectilesByQueue;
    }

    private void Finish()
    {
        if (Weapon.InReloading)
        {
            // The player asked for a reload while the shot was on its way; the holster is counting it down.
            return;
        }

        if (Payload.CurrentAmmoAmount <= 0)
        {
            if (!Payload.Skills.TryInstantReload())
            {
                Weapon.Reload();
                return;
            }

            Payload.CurrentAmmoAmount = Weapon.BaseAmmoAmount;
        }

        Weapon.BroadcastAmmoChangedEvent(Payload.CurrentAmmoAmount, Weapon.BaseAmmoAmount);
        Weapon.SwitchState<WeaponRechargingState>();
    }

    private void FaceTarget()
    {
        if (!Payload.IgnoreTargetListening)
        {
            Payload.Player.GetRotator().SetTargetListening(Payload.Target);
        }
    }
}
