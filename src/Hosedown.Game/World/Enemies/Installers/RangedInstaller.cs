/*
 * Adds the ranged attack to the chase that the base class registers.
 */
using Hosedown.Game.Shell.States;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Installers;

/// <summary>Sets up an enemy that shoots.</summary>
public sealed class RangedInstaller(StateSwitcher<EnemyBehaviorState> states, EnemyPayload enemyPayload)
    : EnemyClassInstaller(states, enemyPayload)
{
    protected override void SetupBehavior(StateSwitcher<EnemyBehaviorState> behaviorStates, EnemyPayload payload) =>
        behaviorStates.Add(new EnemyRangedAttackState(payload));

    /// <summary>
    /// Must match the state added above, or each new detection would break off a running attack for
    /// the chase.
    /// </summary>
    protected override bool IsAttack(EnemyBehaviorState? state) => state is EnemyRangedAttackState;
}
