namespace Hosedown.Engine.Particles;

/// <summary>A number drawn anew for each particle. Write it as one value or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How the particles of one effect are born, move and fade. Lengths are in the units of the emitter's space.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>How many particles appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public required Between Lifetime { get; init; }

    /// <summary>The width of a particle when it is born.</summary>
    public required Between Size { get; init; }

    /// <summary>The factor on that size by the end of its life.</summary>
    public float EndSize { get; init; } = 1f;

    public Between Speed { get; init; }

    /// <summary>The direction of flight in degrees; every way unless narrowed.</summary>
    public Between Direction { get; init; } = (0f, 360f);

    /// <summary>How far from the emitter, along its direction, a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box around the emitter that births are scattered over.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>
    /// Above 0, a particle points its right side where it flies and grows longer by this many seconds of flight.
    /// </summary>
    public float Stretch { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour by the end of its life; unchanged when null.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; init; }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }

    /// <summary>Whether living particles move with the emitter, instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
