/*
 * Makes a weighted choice and turns it into a state change. Both happen inside OnEnter, so this
 * state needs no routine or tick and asks to be left while it is still being entered.
 */
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.World.Enemies.States;

public enum EnemyActionType
{
    NONE = 0,
    IDLE = 1,
    WANDERING = 2,
}

/// <summary>A weighted row of what an enemy at peace may do next.</summary>
public sealed class EnemyActionElement(EnemyActionType actionType, int percent) : IPercentable
{
    public EnemyActionType ActionType => actionType;
    public int Percent { get; private set; } = percent;

    public int GetPercent() => Percent;

    public void ChangePercent(int newPercent) => Percent = newPercent;
}

/// <summary>Chooses at once between resting again and wandering.</summary>
public sealed class EnemyResolveActionState(EnemyPayload payload) : EnemyBehaviorState(payload)
{
    /// <summary>
    /// The weights add up to 100, so about 65 choices in 100 are a rest.
    /// </summary>
    private readonly EnemyActionElement[] _actions =
        [new(EnemyActionType.IDLE, percent: 65), new(EnemyActionType.WANDERING, percent: 35)];

    protected override void OnEnter()
    {
        // A null pick or NONE matches no case and switches nothing, so a new action type needs a
        // case here.
        switch (WeightRandom.GetByWeight(_actions)?.ActionType)
        {
            case EnemyActionType.IDLE:
                Enemy.SwitchState<EnemyIdleState>();
                break;
            case EnemyActionType.WANDERING:
                Enemy.SwitchState<EnemyWanderingState>();
                break;
        }
    }
}
