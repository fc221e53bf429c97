namespace Hosedown.Engine.Tweening;

/// <summary>How a change speeds up and slows down between its two ends.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutSine,
    InOutSine,
    InCubic,
    OutQuart,
    OutCircular,
    OutBack,
}

/// <summary>The formula behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - (1f - t) * (1f - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InCubic => t * t * t,
        Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
        Ease.OutCircular => MathF.Sqrt(1f - (1f - t) * (1f - t)),
        Ease.OutBack => 1f - Back(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);
}
