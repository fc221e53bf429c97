/*
 * Does the box arithmetic for culling, clipping and placement; nothing here sorts the corners, so
 * Min can exceed Max, which IsEmpty detects.
 */
namespace Hosedown.Engine.Geometry;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2f), center + (size / 2f));

    public static Rect At(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: spans 0 to 1 and 1 to 2 only touch, so they do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) & Vector2.LessThanAll(other.Min, Max);

    /// <summary>
    /// Boxes that lie apart give crossed corners: 0 to 1 with 2 to 3 yields Min 2 and Max 1.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Signs are dropped so that the two edges' extents add up instead of cancelling: a 4 by 2
        // box turned 90 degrees has across (0, 4) and up (2, 0), so size (2, 4).
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
