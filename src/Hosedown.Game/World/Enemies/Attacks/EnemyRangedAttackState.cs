/*
 * Runs a shooter's attack in one of two ways. A common sniper waits for its attack animation to
 * end, fires once, rests and goes idle. Other enemies tick on every step, pull the trigger when
 * aiming and cooldown are both over, and go back to following when their patience runs out.
 */
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Attacks;

/// <summary>Stands and fires magazines of single shots, sprays or fans. A sniper fires one beam and rests.</summary>
public sealed class EnemyRangedAttackState : EnemyAttackState
{
    private readonly AttackPatience _patience = new();
    private readonly Action _shoot;
    private float _cooldownTime;
    private float _aiming;
    private int _currentAmmunitionCount;

    public EnemyRangedAttackState(EnemyPayload payload)
        : base(payload) => _shoot = () => Enemy.StartRoutine(Shoot());

    protected override string DebugName => "Range";

    protected override void OnEnter()
    {
        _patience.Begin();
        _aiming = Config.AimingTime;
        _currentAmmunitionCount = Config.Ammo;
        // Both times must pass before the first shot, so the longer one counts: 0.5 seconds of
        // aiming and 1.2 of remaining cooldown warn for 1.2. The cooldown is not reset on entry,
        // unlike the aiming and the magazine.
        Warn(Math.Max(_aiming, _cooldownTime), isFirstAttack: true);
        StopBobbing();
        AimWeapons();
        Array.ForEach(Payload.EnemyWeaponRotator, static rotator => rotator.Shooting = true);

        if (Config.EnemyType == EnemyType.COMMON_SNIPER)
        {
            Animation.SetAnimation(EnemyAnimationType.ATTACK);
            Animation.AnimationEnd += OnLaserCharged;
        }
        else
        {
            Animation.SetAnimation(EnemyAnimationType.IDLE);
            TickOn(App.Streams.EveryStep);
        }
    }

    protected override void OnExit()
    {
        // Does nothing if the handler is not attached, so it suits both kinds of shooter.
        Animation.AnimationEnd -= OnLaserCharged;
        Array.ForEach(Payload.Staff, static staff => staff.StartTranslating());
        StopWarning();
    }

    protected override void Tick()
    {
        var hasTarget = Payload.TargetPlayer is not null;
        if (hasTarget && _cooldownTime <= 0f && _aiming <= 0f)
        {
            PullTrigger();
        }

        _cooldownTime -= GameTime.StepLength;
        _aiming -= GameTime.StepLength;
        // Patience is counted only while there is a target player.
        if (hasTarget && _patience.RunsOut(IsTargetInSightWithin(Config.ShootingRange)))
        {
            Enemy.SwitchState<EnemyFollowingState>();
        }
    }

    private void PullTrigger()
    {
        _cooldownTime = Config.RechargingTime;
        // With two held weapons _shoot runs twice per pull, yet the magazine loses one.
        if (!StartWeapons(_shoot))
        {
            _shoot();
        }

        // With an Ammo of 3, two pulls are followed by RechargingTime and the third by ReloadTime.
        if (--_currentAmmunitionCount <= 0)
        {
            _cooldownTime = Config.ReloadTime;
            _currentAmmunitionCount = Config.Ammo;
        }

        Warn(_cooldownTime, isFirstAttack: false);
    }

    /// <summary>A spray outlasts the state, but not the enemy's life.</summary>
    private IEnumerable<Wait> Shoot()
    {
        var rounds = Math.Max(1, Config.AmmoPerShoot);
        for (var round = 0; round < rounds; round++)
        {
            // Asked before each round, as the enemy may die or lose its target during a spray.
            // Fresh data also aims at the target's present position and rolls a new critical.
            if (Payload.Dead || GetCarriedData() is not { } data)
            {
                yield break;
            }

            if (rounds > 1 && Config.SegmentShooting)
            {
                var aim = data.TargetPosition - Payload.BulletParent.Position;
                // Replaces the strayed direction, so accuracy does not affect a fan.
                data.Direction = WeaponDispersion.Fan(aim, Config.SegmantAngle, rounds, round);
            }

            Fire(data);
            if (rounds > 1 && !Config.SegmentShooting)
            {
                yield return Wait.Seconds(Config.SprayInterval);
            }
        }

        PlayShootSound();
    }

    private void OnLaserCharged()
    {
        // Detached first, so that the end of a later animation cannot start a second beam.
        Animation.AnimationEnd -= OnLaserCharged;
        Run(ShootLaser());
    }

    private IEnumerable<Wait> ShootLaser()
    {
        // Without a target the shot is skipped, but the rest still follows.
        if (GetCarriedData() is { } data)
        {
            Fire(data);
            PlayShootSound();
        }

        Animation.SetAnimation(EnemyAnimationType.IDLE);
        yield return Wait.Seconds(Config.ReloadTime);
        Enemy.SwitchState<EnemyIdleState>();
    }
}
