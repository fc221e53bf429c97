/*
 * Sends up enemies one at a time while the player is in range and fewer than MaxCount of them
 * live. PlayerFounder's enter and exit events set a flag, OnStep runs the timer down and calls
 * Spawn, and each enemy's destruction lowers the living count again. Projectile hits go to
 * HealthComponent, whose HealthEmpty event destroys the owner and so ends the spawning.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Spawning;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Wormholes;

/// <summary>A wormhole's health and the enemies that it makes.</summary>
public sealed record WormholeParameters : EnemySupply
{
    public required int BaseHealth { get; init; }
}

/// <summary>A hole that keeps sending up enemies while the player is near, until it is shot shut.</summary>
public sealed class Wormhole : Component, ICollisionCatcher
{
    /// <summary>
    /// A flag, not a count: one exit event clears it, however many enters came before.
    /// </summary>
    private bool _catchedPlayer;
    private int _livingEnemies;
    /// <summary>
    /// Starts at zero, so the first enemy comes on the first step on which CanSpawn holds.
    /// </summary>
    private float _timeToNextSpawn;

    public event Action<BaseEnemy>? Spawned;

    public required WormholeParameters Parameters { get; init; }
    public required EnemySpawnerArea SpawnerArea { get; init; }
    public required EnemyWalkArea EnemyWalkArea { get; init; }
    public required HealthComponent HealthComponent { get; init; }
    public required PlayerFounder PlayerFounder { get; init; }
    public required DefaultTarget TargetMarker { get; init; }

    public bool CanSpawn => _catchedPlayer && _livingEnemies < Parameters.MaxCount;

    /// <summary>
    /// Only projectiles change the health; a hit from another kind of dealer is ignored.
    /// </summary>
    public void CollisionCatched(CollisionDealer dealer)
    {
        if (dealer is BaseProjectile projectile)
        {
            HealthComponent.ChangeHealth(projectile.Data.Damage);
        }
    }

    public Type GetCatcherType() => typeof(Wormhole);

    public HealthComponent GetHealthComponentIfExist() => HealthComponent;

    protected override void OnCreated()
    {
        HealthComponent.Initialize(Parameters.BaseHealth);
        PlayerFounder.Activate();
        TargetMarker.Initialize(this);
    }

    /// <summary>
    /// OnDisabled must mirror each subscription made here, or a hole enabled a second time would
    /// handle every event twice.
    /// </summary>
    protected override void OnEnabled()
    {
        HealthComponent.HealthEmpty += Owner.Destroy;
        PlayerFounder.PlayerEnter += OnPlayerEnter;
        PlayerFounder.PlayerExit += OnPlayerExit;
    }

    protected override void OnDisabled()
    {
        HealthComponent.HealthEmpty -= Owner.Destroy;
        PlayerFounder.PlayerEnter -= OnPlayerEnter;
        PlayerFounder.PlayerExit -= OnPlayerExit;
    }

    protected override void OnStep()
    {
        // The timer runs only while CanSpawn holds. With 0.5 seconds left when the player leaves,
        // 0.5 seconds are still left on return. The step that brings it to zero or below does not
        // spawn; the next one does.
        if (CanSpawn && _timeToNextSpawn > 0f)
        {
            _timeToNextSpawn -= GameTime.StepLength;
        }
        else if (CanSpawn)
        {
            Spawn();
        }
    }

    private void Spawn()
    {
        _timeToNextSpawn = Parameters.DelayBetweenNextSpawn;

        // The enemies go beside the walk area, which lies outside the hole's own tree, so both outlive the hole.
        var enemy = Parameters.Create(App, EnemyWalkArea.Owner, SpawnerArea.GetWalkablePosition(), EnemyWalkArea);
        // Each destroyed enemy frees one place under MaxCount. The callback can run after the hole
        // itself is gone, and then changes nothing but the counter.
        enemy.AddPostDestroyCallback(() => _livingEnemies--);
        _livingEnemies++;
        // Raised after the enemy is counted, so a handler that reads CanSpawn sees the new total.
        Spawned?.Invoke(enemy);
    }

    private void OnPlayerEnter(Player player) => _catchedPlayer = true;

    private void OnPlayerExit(Player player) => _catchedPlayer = false;
}
