using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Attacks;

/// <summary>Winds up, strikes whoever is still within reach, and recovers.</summary>
public sealed class EnemyMeleeAttackState(EnemyPayload payload) : EnemyAttackState(payload)
{
    public const float Reach = 1f;
    public const float PreAttackTime = 0.5f;

    private const float PostAttackTime = 0.75f;

    protected override string DebugName => "MEL_ATTACK";

    protected override void OnEnter()
    {
        Animation.SetAnimation(EnemyAnimationType.IDLE);
        Run(Strike());
    }

    protected override void OnExit() => StopWarning();

    private IEnumerable<Wait> Strike()
    {
        StartWeapons();
        Warn(PreAttackTime, isFirstAttack: false);
        yield return Wait.Seconds(PreAttackTime);

        if (Payload.TargetPlayer is { } player)
        {
            if (Body.Position.DistanceTo(player.Position) <= Reach)
            {
                // Straight at the health: a blow is not a shot, and none of the player's skills answers it.
                player.HealthComponent.ChangeHealth(-(long)(AttackDamage * Payload.GameHelper.GetNormalizedHelpPercent()));
            }

            PlayShootSound();
            yield return Wait.Seconds(PostAttackTime);
        }

        Enemy.SwitchState<EnemyFollowingState>();
    }
}
