namespace Hosedown.Engine.Physics;

/// <summary>Where a cast met a collider: the point and normal on its outline, and how far the cast had gone.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
