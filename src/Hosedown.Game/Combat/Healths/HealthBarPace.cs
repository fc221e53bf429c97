namespace Hosedown.Game.Combat.Healths;

public enum RatioDepending
{
    Speed = 0,
    Time = 1,
}

/// <summary>How a health bar flashes, and how fast its slower layer catches up with a change.</summary>
public sealed record HealthBarPace
{
    public Ease RatioEaseAnimationCurve { get; init; } = Ease.InQuad;
    public float HitEffectDuration { get; init; } = 0.05f;
    public float ChangeRatioDelay { get; init; } = 0.1f;
    public RatioDepending DependsOn { get; init; }
    public float StartChangeRatioTime { get; init; } = 0.2f;
    public float EndChangeRatioTime { get; init; } = 0.1f;
    public float StartChangeRatioSpeed { get; init; } = 0.1f;
    public float EndChangeRatioSpeed { get; init; } = 0.2f;

    /// <summary>Where a layer on its way from one ratio to another stands a moment later. It never overshoots.</summary>
    public float Advance(float start, float end, float current, float seconds)
    {
        var (gap, move) = (end - current, ChangeSpeed(start, end, current) * seconds);
        return MathF.Abs(gap) <= move ? end : current + MathF.CopySign(move, gap);
    }

    private float ChangeSpeed(float start, float end, float current)
    {
        var span = end - start;
        var eased = RatioEaseAnimationCurve.At(span == 0f ? 0f : (current - start) / span);
        return DependsOn switch
        {
            RatioDepending.Speed => float.Lerp(StartChangeRatioSpeed, EndChangeRatioSpeed, eased),
            RatioDepending.Time => MathF.Abs(span) / float.Lerp(StartChangeRatioTime, EndChangeRatioTime, eased),
            _ => throw new InvalidOperationException("undefined ratio depending type"),
        };
    }
}
