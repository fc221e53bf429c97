using Hosedown.Game.Shell.States;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.States;

/// <summary>The base of a boss's states. Leaving one ends the routine it started.</summary>
public abstract class BossBehaviorState(BossPayload payload) : IState
{
    private Routine? _behaviourCoroutine;

    protected BossPayload Payload { get; } = payload;

    public void Enter(Action? onComplete = null)
    {
        OnEntered();
        onComplete?.Invoke();
    }

    public virtual void Exit(Action? onComplete = null)
    {
        Payload.CoroutineRunner.StopCoroutine(_behaviourCoroutine);
        onComplete?.Invoke();
    }

    protected virtual void OnEntered()
    {
    }

    protected void StartRoutine(IEnumerable<Wait> steps) => _behaviourCoroutine = Payload.CoroutineRunner.StartCoroutine(steps);
}

/// <summary>Idles until the boss is activated.</summary>
public sealed class BossWaitingPlayerState(BossPayload payload) : BossBehaviorState(payload)
{
    protected override void OnEntered() => Payload.BossAnimationComponent.SetAnimation(EnemyAnimationType.IDLE);
}

/// <summary>Lasts until the running executor reports that its cast is over.</summary>
public sealed class BossCastAbilityState(BossPayload payload) : BossBehaviorState(payload);

/// <summary>Holds a boss that something else steers.</summary>
public sealed class BossWithoutControlStateState(BossPayload payload) : BossBehaviorState(payload);

/// <summary>The final state.</summary>
public sealed class BossDeathState(BossPayload payload) : BossBehaviorState(payload);
