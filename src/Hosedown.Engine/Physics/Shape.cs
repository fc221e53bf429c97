/*
 * Measures gaps and casts against an immutable outline, mostly by way of `GapToPoint`. A circle
 * against any shape becomes a point test less its radius, and only two boxes need a
 * separating-axis test. A cast checks the start with `GapToPoint`, then shrinks the moving circle
 * to a point and widens the outline by its radius. Box code works in the box's own frame, so
 * `Axis` must have unit length for `ToLocal` and `ToWorld` to undo each other.
 */
namespace Hosedown.Engine.Physics;

/// <summary>A circle or a turned box in the world, with the geometry that contacts and casts need.</summary>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Axis, bool IsBox)
{
    public Rect Bounds
    {
        get
        {
            // Sums what both half-edges cover on each world axis: half size (2, 1) with axis (0.6,
            // 0.8) reaches (1.2 + 0.8, 1.6 + 0.6) = (2, 2.2).
            var reach = IsBox
                ? Vector2.Abs(Axis * HalfSize.X) + Vector2.Abs(Axis.Perpendicular() * HalfSize.Y)
                : new Vector2(Radius);
            return new Rect(Center - reach, Center + reach);
        }
    }

    /// <summary>The radius of the largest circle that fits inside.</summary>
    public float InnerRadius => IsBox ? Math.Min(HalfSize.X, HalfSize.Y) : Radius;

    public static Shape Circle(Vector2 center, float radius) => new(center, radius, Vector2.Zero, Vector2.UnitX, IsBox: false);

    public static Shape Box(Vector2 center, Vector2 halfSize, Vector2 axis) => new(center, 0f, halfSize, axis, IsBox: true);

    public Shape Moved(Vector2 offset) => this with { Center = Center + offset };

    public float DistanceTo(Vector2 point) => Math.Max(0f, GapToPoint(point, out _));

    /// <summary>The gap to another shape, negative when they overlap, and the way this one must go to widen it.</summary>
    public float GapTo(in Shape other, out Vector2 away)
    {
        if (!IsBox)
        {
            return other.GapToPoint(Center, out away) - Radius;
        }

        if (other.IsBox)
        {
            return GapBetweenBoxes(other, out away);
        }

        // The other is a circle here, so this call ends in the first branch; its direction moves
        // the other shape and has to be flipped.
        var gap = other.GapTo(this, out var towards);
        away = -towards;
        return gap;
    }

    /// <summary>
    /// How far a circle travels along a unit direction before it touches; zero if it starts inside, none on a miss.
    /// </summary>
    public float? Cast(Vector2 origin, Vector2 direction, float radius, float maxDistance)
    {
        if (GapToPoint(origin, out _) <= radius)
        {
            return 0f;
        }

        var distance = IsBox
            ? CastAtBox(ToLocal(origin - Center), ToLocal(direction), radius)
            : CastAtCircle(origin - Center, direction, Radius + radius);
        // A miss leaves null, which compares as false and so stays null.
        return distance <= maxDistance ? distance : null;
    }

    /// <summary>The signed distance from the outline to a point, and the outward normal there.</summary>
    public float GapToPoint(Vector2 point, out Vector2 normal)
    {
        var offset = point - Center;
        if (!IsBox)
        {
            var length = offset.Length();
            // At the exact centre no direction exists, so a fixed one avoids dividing by zero.
            normal = length > 0f ? offset / length : Vector2.UnitX;
            return length - Radius;
        }

        var local = ToLocal(offset);
        // Unlike a sign function this gives 1 or -1 even for zero, so the normal keeps its length
        // on a centre line.
        var side = Vector2.CopySign(Vector2.One, local);
        var excess = Vector2.Abs(local) - HalfSize;
        // Past both faces the corner is nearest: half size (2, 1) and local point (5, -5) give
        // excess (3, 4), gap 5 and local normal (0.6, -0.8).
        if (excess is { X: > 0f, Y: > 0f })
        {
            var toCorner = excess.Length();
            normal = ToWorld(side * excess / toCorner);
            return toCorner;
        }

        // Otherwise the larger excess picks the face, which inside the box is the nearest one, and
        // the gap there is negative.
        normal = ToWorld(side * (excess.X > excess.Y ? Vector2.UnitX : Vector2.UnitY));
        return Math.Max(excess.X, excess.Y);
    }

    private static float? CastAtCircle(Vector2 origin, Vector2 direction, float radius)
    {
        var toClosest = -Vector2.Dot(origin, direction);
        // From (-5, 3) along (1, 0) with radius 5, the closest approach is 5 away at (0, 3), half
        // the chord is 4, and the hit comes at 1.
        var halfChordSquared = (radius * radius) - (origin + (direction * toClosest)).LengthSquared();
        return toClosest >= 0f && halfChordSquared >= 0f ? Math.Max(0f, toClosest - MathF.Sqrt(halfChordSquared)) : null;
    }

    private float? CastAtBox(Vector2 origin, Vector2 direction, float radius)
    {
        // Keeps the stretch of the ray that lies between both pairs of faces; starting at zero
        // makes a box behind the origin a miss.
        var (entry, exit) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var reach = HalfSize[axis] + radius;
            if (direction[axis] != 0f)
            {
                var (low, high) = ((-reach - origin[axis]) / direction[axis], (reach - origin[axis]) / direction[axis]);
                entry = Math.Max(entry, Math.Min(low, high));
                exit = Math.Min(exit, Math.Max(low, high));
            }
            else if (Math.Abs(origin[axis]) > reach)
            {
                return null;
            }
        }

        if (entry > exit)
        {
            return null;
        }

        // The box was widened with square corners, but a circle meets round ones.
        var point = origin + (direction * entry);
        // An entry point beyond both half sizes lies in a square corner, so the circle around that
        // corner decides, and may be missed.
        var atCorner = radius > 0f && Vector2.GreaterThanAll(Vector2.Abs(point), HalfSize);
        return atCorner ? CastAtCircle(origin - Vector2.CopySign(HalfSize, point), direction, radius) : entry;
    }

    private float GapBetweenBoxes(in Shape other, out Vector2 away)
    {
        // The axis with the widest gap separates the boxes, or needs the least push when all are
        // negative. Corner to corner this is less than the true distance: 3 across and 4 up gives
        // 4.
        var widest = float.NegativeInfinity;
        away = Axis;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Axis, Axis.Perpendicular(), other.Axis, other.Axis.Perpendicular()])
        {
            var apart = Vector2.Dot(Center - other.Center, axis);
            var gap = Math.Abs(apart) - ReachAlong(axis) - other.ReachAlong(axis);
            if (gap > widest)
            {
                (widest, away) = (gap, apart < 0f ? -axis : axis);
            }
        }

        return widest;
    }

    private float ReachAlong(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), HalfSize);

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Axis.Perpendicular()));

    private Vector2 ToWorld(Vector2 vector) => (Axis * vector.X) + (Axis.Perpendicular() * vector.Y);
}
