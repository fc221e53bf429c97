/*
 * Passes trigger and collision callbacks on as events, so other code can react to contacts without
 * being a listener component itself. The callbacks are explicit interface implementations, which
 * keeps them off the class's public surface, and a contact without subscribers is dropped.
 */
namespace Hosedown.Game.Shell.Triggers;

/// <summary>Offers the contacts of its object's colliders as events.</summary>
public class ColliderEventsHandler : Component, ITriggerListener, ICollisionListener
{
    public event Action<Collider>? TriggerEntered;
    public event Action<Collider>? TriggerExited;
    public event Action<Collision>? CollisionEntered;
    public event Action<Collision>? CollisionExited;

    void ITriggerListener.OnTriggerEntered(Collider other) => TriggerEntered?.Invoke(other);

    void ITriggerListener.OnTriggerExited(Collider other) => TriggerExited?.Invoke(other);

    void ICollisionListener.OnCollisionEntered(Collision collision) => CollisionEntered?.Invoke(collision);

    void ICollisionListener.OnCollisionExited(Collision collision) => CollisionExited?.Invoke(collision);
}
