namespace Hosedown.Game.Combat.Projectiles;

/// <summary>The random spread of a shot.</summary>
public sealed class WeaponDispersion
{
    public const float LeastLength = 4.5f;

    private const float GreatestLength = 6f;

    /// <summary>
    /// One shot of a fan, as a carried direction. The step is a degree short, so a fan leans a little to one side.
    /// </summary>
    public static Vector2 Fan(Vector2 toTarget, float angle, int count, int index) =>
        toTarget.Rotated((((angle / count) - 1f) * index) - (angle / 2f)) * -LeastLength;

    /// <summary>
    /// Turns the way to the target by up to half the spread either way, and gives it back as a carried direction.
    /// </summary>
    public Vector2 Disperse(Vector2 sourcePlayerVector, float dispersionRange)
    {
        var random = Application.Current.Random;
        var turned = sourcePlayerVector.Rotated(random.Range(-dispersionRange / 2f, dispersionRange / 2f));
        return turned * -random.Range(LeastLength, GreatestLength);
    }
}
