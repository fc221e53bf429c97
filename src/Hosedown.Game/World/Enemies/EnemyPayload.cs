using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Assist;
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Spawning;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Enemies;

/// <summary>What the states of one enemy share: the parts its template gave it, and what it has learnt since.</summary>
public sealed class EnemyPayload
{
    public required EnemyConfig EnemyConfig { get; init; }
    public required Body EnemyRigidbody { get; init; }
    public required HealthComponent EnemyHealthComponent { get; init; }
    public required EnemyAnimationComponent EnemyAnimationComponent { get; init; }
    public required EnemyModelComponent EnemyModelComponent { get; init; }
    public required ChevronComponent ChevronComponent { get; init; }
    public required PlayerFounder PlayerFounder { get; init; }
    public required LayerMask WanderingObstacleLayer { get; init; }

    /// <summary>Leads the chase round walls; ignored with <see cref="StandardNavigation"/>.</summary>
    public NavigationAgent? NavMeshAgent { get; set; }

    /// <summary>Whether the enemy chases in a straight line.</summary>
    public bool StandardNavigation { get; init; }

    /// <summary>Where shots and grenades start.</summary>
    public required SceneObject BulletParent { get; init; }

    /// <summary>The muzzles of an enemy with several guns, which fire in turn.</summary>
    public IReadOnlyList<SceneObject> MultipleParent { get; init; } = [];

    public Template<BaseProjectile>? BulletProjectile { get; init; }
    public EnemyWeaponRotator[] EnemyWeaponRotator { get; init; } = [];
    public EnemyStaff[] Staff { get; init; } = [];
    public ScriptableParticleEffect[] AttackIndicators { get; init; } = [];
    public SoundType ShootSoundType { get; init; }

    /// <summary>A label on which the states write their names, for debugging.</summary>
    public Label? BEH_STATE { get; init; }

    public bool IsMultiplyGuns => MultipleParent.Count > 0;
    public BaseEnemy Enemy { get; internal set; } = null!;
    public GameHelper GameHelper { get; internal set; } = null!;
    public SpawnerArea WalkArea { get; internal set; } = null!;
    public int Level { get; internal set; }
    public bool Dead { get; internal set; }
    public bool Loggable { get; internal set; }

    /// <summary>The player being fought, for as long as he exists.</summary>
    public Player? TargetPlayer { get => field is { IsAlive: true } ? field : null; internal set; }

    public SceneObject? TargetTransform => TargetPlayer?.Owner;
}
