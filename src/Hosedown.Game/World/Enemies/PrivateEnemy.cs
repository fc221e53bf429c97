/*
 * Adds one step to the base enemy's state change: a switch that leads to the melee attack also
 * times the spear's warning.
 */
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.World.Enemies;

/// <summary>The rank-and-file spearman, whose spear flares as it strikes.</summary>
public sealed class PrivateEnemy(EnemyParts parts) : BaseEnemy(parts)
{
    public required ScriptableParticleEffect SpearEffect { get; init; }
    public float SpearEffectDelay { get; init; } = 0.2f;

    public override void SwitchState<T>(Action? onComplete = null)
    {
        base.SwitchState<T>(onComplete);
        if (CurrentBehaviourState is EnemyMeleeAttackState)
        {
            // By default 0.2 less the effect's 0.6 is below zero, so it plays at once.
            SpearEffect.DelayedPlay(SpearEffectDelay, start: false);
        }
    }
}
