/*
 * Defines the particle looks that boss fires, shots and floor hazards share. The base styles set
 * neither a rate nor a burst, so code that uses them adds one with a `with` expression, which
 * copies the style and leaves the shared one as it was. The methods go a step further and scale
 * sizes, speeds and lifetimes from a width, radius or duration, so that an effect fits the hazard
 * it belongs to.
 */
using static Hosedown.Content.Templates.FirePalette;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>The particles that the bosses and their hazards are dressed with.</summary>
internal static class FireStyles
{
    /// <summary>
    /// Has to stay above `Smoke`: static initialisers run in the order they are written, and
    /// `Smoke` reads this colour.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x553B4B);

    /// <summary>Tongues of flame that rise and cool.</summary>
    public static ParticleStyle Flames { get; } = new()
    {
        Sprite = Particle("flame"),
        Lifetime = (0.3f, 0.55f),
        Size = (0.25f, 0.45f),
        EndSize = 0.25f,
        Gravity = new Vector2(0f, 3f),
        Color = Yellow,
        EndColor = Red,
        FadeIn = 0.1f,
    };

    /// <summary>
    /// Gravity points up here. Over a life of one second it adds 1.2 to the upward speed, more than
    /// the 0.5 at most that an ember starts with.
    /// </summary>
    public static ParticleStyle Embers { get; } = new()
    {
        Sprite = Particle("dot"),
        Lifetime = (0.6f, 1.2f),
        Size = (0.04f, 0.09f),
        EndSize = 0.4f,
        Speed = (0.1f, 0.5f),
        Gravity = new Vector2(0f, 1.2f),
        Color = Yellow,
        EndColor = Orange,
    };

    /// <summary>
    /// The drag brakes these fast sparks within their short life. `Gathering` sets it to 0, because
    /// its sparks must keep their speed to reach the centre on time.
    /// </summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Sprite = Particle("spark"),
        Lifetime = (0.2f, 0.45f),
        Size = (0.14f, 0.24f),
        Speed = (3f, 7f),
        Drag = 4f,
        Stretch = 0.05f,
        Color = Pale,
        EndColor = Orange,
    };

    /// <summary>
    /// Sets no end colour. `Explosion` turns the same style into a fireball by giving it `Pale` and
    /// `Red` and removing the fade-in.
    /// </summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        Sprite = Particle("smoke"),
        Lifetime = (0.6f, 1f),
        Size = (0.3f, 0.5f),
        EndSize = 1.9f,
        Speed = (0.2f, 0.6f),
        Gravity = new Vector2(0f, 1.3f),
        Angle = (-30f, 30f),
        Spin = (-40f, 40f),
        Color = Soot.WithAlpha(0.8f),
        FadeIn = 0.1f,
        FadeOut = 0.6f,
    };

    public static ParticleStyle Ring(float width, float seconds) =>
        GrowingRing(width, seconds, Yellow) with { EndColor = Orange };

    /// <summary>
    /// Fades for nearly its whole life. `Gathering` overrides this, since its glow has to swell
    /// instead of dying away.
    /// </summary>
    public static ParticleStyle Flash(float width, float seconds) => Glare(width, seconds, Yellow) with { FadeOut = 0.9f };

    /// <summary>What a shot of a width leaves behind.</summary>
    public static ParticleStyle Trail(float width, float rate) => Flames with
    {
        Rate = rate,
        Lifetime = (0.15f, 0.3f),
        Size = (width * 0.4f, width * 0.8f),
        EndSize = 0.1f,
        Radius = (0f, width / 3f),
    };

    /// <summary>Chunks that are thrown up and fall back.</summary>
    public static ParticleStyle Debris(string hazardSprite, int count, float size) => new()
    {
        Sprite = BossArt.Hazard(hazardSprite),
        Burst = count,
        Lifetime = (0.6f, 0.95f),
        Size = (size * 0.6f, size),
        Speed = (3f, 6.5f),
        Direction = (20f, 160f),
        Gravity = new Vector2(0f, -13f),
        Spin = (-400f, 400f),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Sizes follow the radius, and so do the lifetimes of the fiery puffs. For a radius of 0.8
    /// those live 0.37 to 0.59 seconds and fly at 1.6 to 3.6, under a flash 3.2 wide and a ring
    /// 1.92 wide. The numbers of puffs and sparks stay the same at any radius.
    /// </summary>
    public static ParticleStyle[] Explosion(float radius) =>
    [
        Smoke with { Burst = 6, Radius = (0f, radius * 0.7f), Size = (radius * 0.5f, radius * 0.8f) },
        Smoke with
        {
            Burst = 9,
            Lifetime = (0.25f + (radius * 0.15f), 0.35f + (radius * 0.3f)),
            Size = (radius * 0.7f, radius * 1.1f),
            EndSize = 0.4f,
            Speed = (radius * 2f, radius * 4.5f),
            Drag = 5f,
            Color = Pale,
            EndColor = Red,
            FadeIn = 0f,
            FadeOut = 0.2f,
        },
        Flash(radius * 4f, 0.3f),
        Ring(radius * 2.4f, 0.25f),
        Sparks with { Burst = 10 },
    ];

    /// <summary>Fire that is drawn in to a point for a time: the sign that an attack is coming from there.</summary>
    public static ParticleStyle[] Gathering(float radius, float seconds) =>
    [
        Flash(radius, seconds) with { EndSize = 2.4f, FadeIn = 0.7f, FadeOut = 0.1f, FollowsEmitter = true },
        Ring(0f, seconds) with { Size = radius * 2.2f, EndSize = 0.1f, FadeIn = 0.3f, FadeOut = 0.1f, FollowsEmitter = true },
        Sparks with
        {
            Rate = 40f,
            Duration = seconds * 0.6f,
            Lifetime = seconds * 0.4f,
            Radius = radius,
            Speed = -radius / (seconds * 0.4f),
            Drag = 0f,
            FadeIn = 0.3f,
            FollowsEmitter = true,
        },
    ];
}
