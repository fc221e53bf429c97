/*
 * Enter starts the Attack routine, which turns the tower, then aims and fires on every step until
 * KeepsFiringAt says stop, and finally cools down and returns the turret to idle. Each shot or
 * burst runs as a Shoot routine of its own, so aiming and the cooldown go on during a burst. The
 * target comes from the payload, and each loop ends when it is null.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Turrets;

/// <summary>Turns to the player, heats up and fires at him until he has stayed away long enough.</summary>
public sealed class TurretAttackState(TurretPayload payload, GameObjectPool pool) : TurretBehaviourState(payload)
{
    private const string ProjectileName = "TURRET_PROJECTILE";
    private const int TurnSteps = 100;
    private const float HeatingSeconds = 1.5f;
    private const float CoolingSeconds = 2.5f;
    private const float FlashSeconds = 0.15f;
    private const float HoldRange = 2.5f;
    private const float Spread = 10f;
    private const float ProjectileSpeed = 10f;

    private readonly RaycastValidator _raycastValidator = new();
    private readonly WeaponDispersion _weaponDispersion = new();
    private readonly AttackPatience _patience = new();
    /// <summary>
    /// Kept between attacks and counted down only while firing goes on, so a new attack may have to
    /// wait out the rest of the last recharge.
    /// </summary>
    private float _cooldown;

    private TurretConfig Config => Payload.TurretConfig;

    public override void Enter(Action? onComplete = null)
    {
        _patience.Begin();
        Turret.StartRoutine(Attack());
        base.Enter(onComplete);
    }

    public override void Exit(Action? onComplete = null)
    {
        // Ends the attack and any burst still under way.
        Turret.StopAllRoutines();
        base.Exit(onComplete);
    }

    private IEnumerable<Wait> Attack()
    {
        for (var step = 0; step < TurnSteps && Payload.TargetPlayer is { } player; step++)
        {
            // Each step starts from the angle already reached with a growing share, so the turn
            // gathers pace: a gap of 90 to a player standing still shrinks to 89.1 at step 1 and
            // to about 87.3 at step 2.
            Tower.Angle = Angles.Lerp(Tower.Angle, AngleAt(player), (float)step / TurnSteps);
            yield return Wait.Step;
        }

        // Only starts the fade; the loop below may fire while the glow is still rising.
        Payload.HeatAnimation.PlayHeatingAnimation(HeatingSeconds);
        while (Payload.TargetPlayer is { } player && KeepsFiringAt(player))
        {
            yield return Wait.Step;
        }

        Payload.HeatAnimation.PlayCoolingAnimation(CoolingSeconds);
        Turret.SwitchState<TurretIdleState>();
    }

    private bool KeepsFiringAt(Player player)
    {
        Tower.Angle = AngleAt(player);
        if (_cooldown <= 0f)
        {
            // Set as the burst starts, so the recharge includes the time that the burst takes.
            _cooldown = Config.BaseTurretProperties.BaseRecharging;
            Turret.StartRoutine(Shoot());
        }

        _cooldown -= GameTime.StepLength;
        var isClose = Turret.Position.DistanceTo(player.Position) <= HoldRange;
        // A player farther than 2.5 away counts as absent even in plain sight, and the line of
        // sight is tested only when he is close.
        return !_patience.RunsOut(isClose && _raycastValidator.Validate(Turret.Position, player.Position));
    }

    private IEnumerable<Wait> Shoot()
    {
        // In a burst the flash lasts half the gap between shots, so that it goes out before the
        // next: a delay of 0.2 gives 0.1 lit and 0.1 dark.
        var (shots, flashSeconds) = Config.ContainsShootingQueue
            ? (Config.ProjectilesByQueue, Config.DelayBetweenProjectiles / 2f)
            : (1, FlashSeconds);
        for (var shot = 0; shot < shots && Payload.TargetPlayer is { } player; shot++)
        {
            FireAt(player);
            Payload.HeatAnimation.PlayFireAnimation(flashSeconds);
            yield return Wait.Seconds(Config.DelayBetweenProjectiles);
        }
    }

    private void FireAt(Player player)
    {
        // The damage is a change in health, so a BaseDamage of 5 is sent as -5. The direction is
        // measured from the turret, though the projectile starts at SpawnParent.
        var data = new CarriedProjectileData
        {
            Dealer = Turret.Owner,
            Damage = -Config.BaseTurretProperties.BaseDamage,
            MovementSpeed = ProjectileSpeed,
            Direction = _weaponDispersion.Disperse(player.Position - Turret.Position, Spread),
        };
        var projectile = pool.GetObject(Payload.TestProjectile);
        projectile.Owner.Name = ProjectileName;
        projectile.Position = Payload.SpawnParent.Position;
        // Comes last, when the projectile is already in place.
        projectile.PrepareProjectile(pool, data);
    }

    /// <summary>The tower is drawn pointing left, so its angle is that of the way back from the player.</summary>
    private float AngleAt(Player player) => (Tower.Position - player.Position).ToAngle();
}
