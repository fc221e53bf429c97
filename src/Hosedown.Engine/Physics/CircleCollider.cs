namespace Hosedown.Engine.Physics;

/// <summary>A round collider. It stays round under an uneven scale, taking the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Outline(Vector2 center, Vector2 axis, Vector2 scale) =>
        Shape.Circle(center, Radius * Math.Max(scale.X, scale.Y));
}
