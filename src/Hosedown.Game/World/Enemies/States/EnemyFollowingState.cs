/*
 * Runs the chase one step at a time: pick the animation, aim, move the body, then test range and
 * sight and switch state once both hold. Movement follows the navigation agent where the enemy has
 * one, and a straight line otherwise. Leaving the state halts the agent.
 */
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.World.Enemies.States;

/// <summary>Chases the player until he is in range and in sight, then hands over to the attack of the enemy's kind.</summary>
public sealed class EnemyFollowingState(EnemyPayload payload) : EnemyBehaviorState(payload)
{
    private const float AlertedSightFactor = 1.5f;
    private const float StraightChaseSpeed = 1.35f;

    protected override string DebugName => "FOLLOW";

    protected override void OnEnter()
    {
        StopBobbing();
        Animation.SetAnimation(EnemyAnimationType.WALK);
        Payload.NavMeshAgent?.Speed = Config.FollowSpeedMultiplier;
        Payload.NavMeshAgent?.IsStopped = false;
        // An enemy on the chase looks half as far again: a detection radius of 4 becomes 6.
        Payload.PlayerFounder.SetRange(Config.DetectionRadius * AlertedSightFactor);
        TickOn(App.Streams.EveryStep);
    }

    protected override void OnExit() => Payload.NavMeshAgent?.IsStopped = true;

    protected override void Tick()
    {
        // The target can come or go during the chase, and nobody should march on the spot meanwhile.
        var target = Payload.TargetTransform;
        Animation.SetAnimation(target is null ? EnemyAnimationType.IDLE : EnemyAnimationType.WALK);
        if (target is null)
        {
            return;
        }

        AimWeapons();
        Body.MoveTo(StepTowards(target.Position));
        // The sight test sweeps a circle, not a line, against the walls, so a target in range but
        // close behind a corner keeps the chase going.
        if (IsTargetInSightWithin(Config.ShootingRange))
        {
            Attack();
        }
    }

    private Vector2 StepTowards(Vector2 target)
    {
        if (Payload.NavMeshAgent is not { } agent)
        {
            // MoveTowards stops at the target instead of overshooting. This speed is fixed and
            // ignores the config's multiplier.
            return Body.Position.MoveTowards(target, StraightChaseSpeed * GameTime.StepLength);
        }

        agent.SetDestination(target);
        return agent.NextPosition;
    }

    private void Attack()
    {
        // A type without a case here has no attack, so such an enemy goes on chasing even within
        // range.
        switch (Config.EnemyType)
        {
            case EnemyType.COMMON_SNIPER or EnemyType.COMMON_RANGE:
                Enemy.SwitchState<EnemyRangedAttackState>();
                break;
            case EnemyType.COMMON_MELEE:
                Enemy.SwitchState<EnemyMeleeAttackState>();
                break;
            case EnemyType.COMMON_SHIELD:
                Enemy.SwitchState<EnemyShieldedAttackState>();
                break;
            case EnemyType.COMMON_GRANADER:
                Enemy.SwitchState<GrenaderAttackState>();
                break;
        }
    }
}
