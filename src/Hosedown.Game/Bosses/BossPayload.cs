using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Bosses.States;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.States;
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Bosses;

/// <summary>What a boss shares with its states and executors. The template fills the first half, preparation the rest.</summary>
public sealed class BossPayload
{
    public required BossType TargetBossType { get; init; }
    public required Body BossRigidbody { get; init; }
    public required EnemyAnimationComponent BossAnimationComponent { get; init; }
    public required NavigationAgent NavMeshAgent { get; init; }

    /// <summary>Seconds from the attack indicator to the cast.</summary>
    public float CastDelayTime { get; init; } = 0.6f;

    public BossResolveActionParameters ResolveActionParameters { get; internal set; } = null!;
    public StateSwitcher<BossBehaviorState> StateSwitcher { get; } = new();
    public ICoroutineRunner CoroutineRunner { get; internal set; } = null!;
    public EnemyWalkArea? WalkArea => ParentParameters.EnemyWalkArea;
    public AbilitiesParentsParameters ParentParameters { get; internal set; } = null!;
    public bool IsDefeated { get; internal set; }
    public Action? DemandAbility { get; set; }
}
