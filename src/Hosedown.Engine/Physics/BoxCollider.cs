namespace Hosedown.Engine.Physics;

/// <summary>A rectangular collider that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Shape Outline(Vector2 center, Vector2 axis, Vector2 scale) =>
        Shape.Box(center, Vector2.Abs(Size) * scale / 2f, axis);
}
