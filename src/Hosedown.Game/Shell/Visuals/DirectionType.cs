/*
 * Reverses a compass direction by arithmetic on its number, with NULL serving as the count of real
 * points.
 */
namespace Hosedown.Game.Shell.Visuals;

/// <summary>The eight points of the compass, counter-clockwise from the right.</summary>
public enum DirectionType
{
    RIGHT,
    UP_RIGHT,
    UP,
    UP_LEFT,
    LEFT,
    DOWN_LEFT,
    DOWN,
    DOWN_RIGHT,
    NULL,
}

public static class DirectionExtension
{
    private const int Points = (int)DirectionType.NULL;

    /// <summary>
    /// DOWN is 6, and (6 + 4) % 8 = 2 gives UP; NULL throws.
    /// </summary>
    public static DirectionType ReverseType(this DirectionType direction) => direction is >= 0 and < DirectionType.NULL
        ? (DirectionType)(((int)direction + (Points / 2)) % Points)
        : throw new ArgumentException($"Unavailable DirectionType:[{direction}]");
}
