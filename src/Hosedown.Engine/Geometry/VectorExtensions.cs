namespace Hosedown.Engine.Geometry;

/// <summary>What a game in the plane asks of a vector.</summary>
public static class VectorExtensions
{
    private const float ShortestLength = 1e-5f;

    /// <summary>The vector at length 1; zero, not NaN, for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector2.Zero;
    }

    /// <summary>The direction in degrees, from -180 to 180.</summary>
    public static float ToAngle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Angles.ToDirection(degrees);
        return (turn * vector.X) + (turn.Perpendicular() * vector.Y);
    }

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static Vector2 DirectionTo(this Vector2 from, Vector2 to) => (to - from).Normalized();

    public static Vector2 LimitedTo(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float maxDistance) =>
        from.DistanceTo(to) <= maxDistance ? to : from + (from.DirectionTo(to) * maxDistance);
}
