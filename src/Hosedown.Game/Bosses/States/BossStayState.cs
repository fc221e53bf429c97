/*
 * Plays the idle animation, waits out _stayDuration in a routine and hands control back to
 * BossResolveActionState for the next choice.
 */
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.States;

/// <summary>Stands still, for a time that is drawn once for each boss.</summary>
public sealed class BossStayState : BossBehaviorState
{
    private readonly Wait _stayDuration;

    public BossStayState(BossPayload payload, RandomSource random)
        : base(payload)
    {
        var (shortest, longest) = payload.ResolveActionParameters.IdleStateProperties;
        _stayDuration = Wait.Seconds(random.Range(shortest, longest));
    }

    protected override void OnEntered()
    {
        Payload.BossAnimationComponent.SetAnimation(EnemyAnimationType.IDLE);
        StartRoutine(Stay());
    }

    private IEnumerable<Wait> Stay()
    {
        yield return _stayDuration;
        // Not reached if the state is left during the wait, since Exit stops the routine;
        // otherwise a stale switch would interrupt the next state.
        Payload.StateSwitcher.Switch<BossResolveActionState>();
    }
}
