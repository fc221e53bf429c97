using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Abilities;

/// <summary>Runs one ability of a boss. It is a part of the boss, so its waits end when the boss does.</summary>
public abstract class BaseExecutor : Component
{
    public bool HasIndicator { get; init; } = true;
    public IReadOnlyList<ScriptableParticleEffect> AttackIndicators { get; init; } = [];

    /// <summary>Announces the cast, and tells whether the cast has to wait for that.</summary>
    public bool TryPlayAttackIndicatorEffect()
    {
        for (var i = 0; HasIndicator && i < AttackIndicators.Count; i++)
        {
            AttackIndicators[i].PlayEffect();
        }

        return HasIndicator;
    }
}
