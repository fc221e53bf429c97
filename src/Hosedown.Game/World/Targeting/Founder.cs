/*
 * Turns trigger contacts into a list of enemies and passes each change on as an event; colliders
 * whose owner has no BaseEnemy are ignored.
 */
using Hosedown.Game.World.Enemies;

namespace Hosedown.Game.World.Targeting;

/// <summary>The circle of the picked weapon's range, which lists the enemies inside it.</summary>
public sealed class Founder : Component, ITriggerListener
{
    private readonly List<BaseEnemy> _enemiesInRange = [];

    public event Action<BaseEnemy>? EnemyEnter;
    public event Action<BaseEnemy>? EnemyExit;

    public required CircleCollider FounderCollider { get; init; }

    public void SetRange(float range) => FounderCollider.Radius = range;

    public bool IsContains(BaseEnemy enemy) => _enemiesInRange.Contains(enemy);

    /// <summary>
    /// This is the live list, which changes as enemies cross the circle.
    /// </summary>
    public IReadOnlyList<BaseEnemy> GetAvailableEnemies() => _enemiesInRange;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<BaseEnemy>() is { } enemy)
        {
            // The list is updated before the event, so a handler that calls IsContains already
            // sees the enemy.
            _enemiesInRange.Add(enemy);
            EnemyEnter?.Invoke(enemy);
        }
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        // Only an enemy that was listed raises the exit event.
        if (other.Owner.Find<BaseEnemy>() is { } enemy && _enemiesInRange.Remove(enemy))
        {
            EnemyExit?.Invoke(enemy);
        }
    }
}
