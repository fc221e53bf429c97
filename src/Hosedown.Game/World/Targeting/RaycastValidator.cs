namespace Hosedown.Game.World.Targeting;

/// <summary>Line of sight: only walls and shut doors block it.</summary>
public sealed class RaycastValidator
{
    public bool Validate(Vector2 from, Vector2 to) => Application.Current.Physics.Linecast(from, to, PhysicsLayers.Walls) is null;
}
