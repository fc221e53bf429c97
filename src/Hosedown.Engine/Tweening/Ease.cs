namespace Hosedown.Engine.Tweening;

/// <summary>How a change speeds up and slows down between its two ends.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    OutQuart,
    OutCircular,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The formula behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticDamping = 10f;

    /// <summary>The share of the way covered at a share of the time. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - (1f - t) * (1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
        Ease.OutCircular => MathF.Sqrt(1f - (1f - t) * (1f - t)),
        Ease.InBack => Back(t),
        Ease.OutBack => 1f - Back(1f - t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -ElasticDamping * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    /// <summary>A fall of unit time, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        const float fallAndHops = 2.75f;

        var time = t * fallAndHops;
        if (time < 1f)
        {
            return time * time;
        }

        var (apex, halfHop) = (1.5f, 0.5f);
        while (time > apex + halfHop)
        {
            (apex, halfHop) = (apex + halfHop * 1.5f, halfHop / 2f);
        }

        return 1f - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
