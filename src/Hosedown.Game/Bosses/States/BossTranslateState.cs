using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.States;

/// <summary>Walks towards a random point nearby. The walk ends on time, not on arrival.</summary>
public sealed class BossTranslateState(BossPayload payload, RandomSource random, NavigationMap navigation)
    : BossBehaviorState(payload)
{
    private const float WalkRadius = 2f;
    private const float SampleDistance = 2f;

    public override void Exit(Action? onComplete = null)
    {
        Payload.NavMeshAgent.IsStopped = true;
        base.Exit(onComplete);
    }

    protected override void OnEntered()
    {
        var (shortest, longest) = Payload.ResolveActionParameters.TranslationStateProperties;
        var seconds = random.Range(shortest, longest);
        var target = navigation.Sample(Payload.BossRigidbody.Position + (random.InsideUnitCircle() * WalkRadius), SampleDistance);
        Payload.BossAnimationComponent.SetAnimation(target is null ? EnemyAnimationType.IDLE : EnemyAnimationType.WALK);
        StartRoutine(Walk(target, seconds));
    }

    private IEnumerable<Wait> Walk(Vector2? target, float seconds)
    {
        // Also with nowhere to go a step passes, so that a boxed-in boss cannot choose in circles within one frame.
        yield return Wait.Step;

        var agent = Payload.NavMeshAgent;
        agent.IsStopped = false;
        for (var timer = seconds; target is not null && timer > 0f; timer -= GameTime.StepLength)
        {
            agent.SetDestination(target.Value);
            Payload.BossRigidbody.MoveTo(agent.NextPosition);
            yield return Wait.Step;
        }

        Payload.StateSwitcher.Switch<BossResolveActionState>();
    }
}
