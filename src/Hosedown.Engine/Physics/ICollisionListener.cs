namespace Hosedown.Engine.Physics;

/// <summary>A meeting of two solids, seen from one of them; the normal points away from the other.</summary>
public readonly record struct Collision(Collider Other, Vector2 Normal);

/// <summary>A component that hears when a solid collider on its own object begins or ends touching another solid.</summary>
public interface ICollisionListener
{
    void OnCollisionEntered(Collision collision) { }

    void OnCollisionExited(Collision collision) { }
}
