namespace Hosedown.Playtest.Bot;

/// <summary>A place that hurts or is about to: a stretch with a thickness, which may be on the move.</summary>
internal readonly record struct Threat(Vector2 From, Vector2 To, float Radius, Vector2 Velocity = default)
{
    public Threat(Vector2 center, float radius)
        : this(center, center, radius)
    {
    }

    /// <summary>How far a point will be from its edge in a while; negative inside.</summary>
    public float Clearance(Vector2 point, float seconds)
    {
        var offset = point - (Velocity * seconds) - From;
        var along = To - From;
        var share = along == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0f, 1f);
        return offset.DistanceTo(along * share) - Radius;
    }
}
