namespace Hosedown.Engine.Geometry;

/// <summary>Angles in degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    public static Vector2 ToDirection(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float Wrap(float degrees) => degrees - (360f * MathF.Floor(degrees / 360f));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180f) - 180f;

    public static float Lerp(float from, float to, float amount) => from + (Delta(from, to) * Math.Clamp(amount, 0f, 1f));
}
