/*
 * Defines the shared particle styles, some of them made by copying another and changing a few
 * settings. Steam copies Bubbles, which copies Dust, so a change to Dust reaches whatever those
 * two and Cinders do not set themselves. Static members are set in the order they are written, so
 * Ring and each base style must stay above the styles that use them.
 */
using Hosedown.Content.Templates;
using Hosedown.Content.Templates.Enemies;

namespace Hosedown.Content.Missions.Building;

/// <summary>The particles that keep a location alive. All are small or faint, so that none is taken for a shot.</summary>
internal static class Weather
{
    private static readonly Sprite Ring = Sprite.Named("world/particles/ring");

    public static ParticleStyle Dust { get; } = new()
    {
        Sprite = FireEffects.Dot,
        Color = Color.Hex(0xdbe5f2, 0.3f),
        Rate = 5f,
        Lifetime = (3f, 5f),
        Size = (0.03f, 0.06f),
        Speed = (0.05f, 0.18f),
        FadeIn = 0.3f,
    };

    public static ParticleStyle Bubbles { get; } = Dust with
    {
        Sprite = Ring,
        Color = Color.Hex(0xbfe9f5, 0.5f),
        Rate = 3f,
        Size = (0.08f, 0.18f),
        Direction = (70f, 110f),
        Speed = (0.15f, 0.35f),
    };

    /// <summary>
    /// Direction and speed come from Bubbles, lifetime and fade-in from Dust by way of Bubbles.
    /// </summary>
    public static ParticleStyle Steam { get; } = Bubbles with
    {
        Sprite = Sprite.Named("world/particles/smoke"),
        Color = Color.Hex(0xffe9dc, 0.07f),
        Rate = 1.5f,
        Size = (0.5f, 0.8f),
        EndSize = 1.8f,
        Spin = (-12f, 12f),
    };

    public static ParticleStyle Cinders { get; } = Dust with
    {
        Color = FirePalette.Yellow.WithAlpha(0.8f),
        EndColor = FirePalette.Red,
        Rate = 14f,
        Lifetime = (1.5f, 3f),
        Direction = (25f, 55f),
        Speed = (0.6f, 1.3f),
        Stretch = 0.05f,
    };

    /// <summary>
    /// Starts from a new style, so no setting of Dust reaches it.
    /// </summary>
    public static ParticleStyle Ripples { get; } = new()
    {
        Sprite = Ring,
        Color = Color.White.WithAlpha(0.5f),
        Rate = 0.3f,
        Lifetime = (1.2f, 2f),
        Size = (0.08f, 0.12f),
        EndSize = 5f,
        FadeOut = 0.8f,
    };

    public static ParticleStyle Spatter { get; } = FireEffects.Embers(FirePalette.Yellow) with { Rate = 1.5f };
}
