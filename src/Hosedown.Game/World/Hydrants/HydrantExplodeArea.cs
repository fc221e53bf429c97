/*
 * Trigger callbacks keep the list current: an entry appends the enemy found on the collider's
 * owner, an exit takes it out, and Changed then tells listeners to read Enemies again.
 */
using Hosedown.Game.World.Enemies;

namespace Hosedown.Game.World.Hydrants;

/// <summary>Keeps count of the enemies that a hydrant's blast would reach.</summary>
public sealed class HydrantExplodeArea : Component, ITriggerListener
{
    private readonly List<BaseEnemy> _enemies = [];

    public event Action? Changed;

    public required CircleCollider Collider { get; init; }
    /// <summary>
    /// Callers see the live list, not a snapshot, so its content changes under them as enemies come
    /// and go.
    /// </summary>
    public IReadOnlyList<BaseEnemy> Enemies => _enemies;

    public void SetupRadius(float radius) => Collider.Radius = radius;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<BaseEnemy>() is { } enemy)
        {
            _enemies.Add(enemy);
            Changed?.Invoke();
        }
    }

    public void OnTriggerExited(Collider other)
    {
        // Changed stays silent when Remove finds no entry for the enemy.
        if (other.Owner.Find<BaseEnemy>() is { } enemy && _enemies.Remove(enemy))
        {
            Changed?.Invoke();
        }
    }
}
