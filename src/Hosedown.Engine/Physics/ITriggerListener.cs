namespace Hosedown.Engine.Physics;

/// <summary>
/// A component that hears when a collider on its own object begins or ends touching another, one of them a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Also called when the other collider was disabled or destroyed.</summary>
    void OnTriggerExited(Collider other) { }
}
