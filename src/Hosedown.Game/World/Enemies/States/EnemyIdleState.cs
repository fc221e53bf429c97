/*
 * Settles the weapons to the side that the body faces, waits, and hands over to the state that
 * picks the next action.
 */
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.World.Enemies.States;

/// <summary>Stands still for a while, the length of which is the enemy's own habit.</summary>
public sealed class EnemyIdleState(EnemyPayload payload) : EnemyBehaviorState(payload)
{
    private const float ShortestRest = 1f;
    private const float LongestRest = 2.5f;

    /// <summary>
    /// Drawn once for each state object, so every later rest of this enemy lasts equally long.
    /// </summary>
    private readonly Wait _idleDelay = Wait.Seconds(payload.Enemy.App.Random.Range(ShortestRest, LongestRest));

    protected override string DebugName => "IDLE";

    protected override void OnEnter()
    {
        Animation.SetAnimation(EnemyAnimationType.IDLE);
        RestWeapons(Payload.EnemyModelComponent.DirectionType == DirectionType.RIGHT);
        // Leaving early stops the routine, so the switch after the wait does not happen.
        Run(Rest());
    }

    private IEnumerable<Wait> Rest()
    {
        yield return _idleDelay;
        Enemy.SwitchState<EnemyResolveActionState>();
    }
}
