/*
 * Runs the attack of an enemy that shoots from behind raised shields. OnEnter raises them and
 * hooks Tick to the step stream; Tick fires once both timers are spent, counts them down, and
 * returns to the chase when the patience runs out. OnExit lowers the shields and ends the damage
 * reduction.
 */
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Attacks;

/// <summary>Raises the shields and fires a shot a second from behind them while the player stays close.</summary>
public sealed class EnemyShieldedAttackState(EnemyPayload payload) : EnemyAttackState(payload)
{
    public const float HoldRange = 2.5f;

    private const float SecondsBetweenShots = 1f;
    private const float Spread = 10f;

    private readonly AttackPatience _patience = new();
    /// <summary>
    /// Not reset on entry, so leaving and coming back can't shorten the pause between shots.
    /// </summary>
    private float _cooldown;
    private float _aiming;

    public void ActivateShield()
    {
        Array.ForEach(Payload.Staff, static staff => staff.Shield?.ActivateShield());
        Payload.EnemyHealthComponent.ChangeDamageIgnoring(Config.ShieldIgnoringEffect);
    }

    public void DeactivateShield()
    {
        Array.ForEach(Payload.Staff, static staff => staff.Shield?.DeactivateShield());
        Payload.EnemyHealthComponent.ChangeDamageIgnoring(0f);
    }

    protected override void OnEnter()
    {
        _patience.Begin();
        _aiming = Config.AimingTime;
        // Both timers must be spent before the first shot, so the longer one sets the warning: 0.5
        // of aiming against 0.8 of cooldown warns for 0.8.
        Warn(Math.Max(_aiming, _cooldown), isFirstAttack: true);
        Animation.SetAnimation(EnemyAnimationType.IDLE);
        AimWeapons();
        ActivateShield();
        TickOn(App.Streams.EveryStep);
    }

    protected override void OnExit()
    {
        DeactivateShield();
        StopWarning();
    }

    protected override void Tick()
    {
        // Without a living target the timers and the patience stand still.
        if (Payload.TargetTransform is not { } target)
        {
            return;
        }

        if (_cooldown <= 0f && _aiming <= 0f)
        {
            _cooldown = SecondsBetweenShots;
            Fire(ShotAt(target, Spread, AttackDamage));
            StartWeapons();
            PlayShootSound();
            Warn(_cooldown, isFirstAttack: false);
        }

        _cooldown -= GameTime.StepLength;
        _aiming -= GameTime.StepLength;
        if (_patience.RunsOut(IsTargetInSightWithin(HoldRange)))
        {
            Enemy.SwitchState<EnemyFollowingState>();
        }
    }
}
