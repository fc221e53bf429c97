namespace Hosedown.Content.Templates;

/// <summary>The colours, sprites and basic shapes that all hostile fire is made of, be it an enemy's or a boss's.</summary>
public static class FirePalette
{
    private const float RingGrowth = 4f;

    public static readonly Color Pale = Color.Hex(0xFFF3A3);
    public static readonly Color Yellow = Color.Hex(0xFFC233);
    public static readonly Color Orange = Color.Hex(0xFF7A1A);
    public static readonly Color Red = Color.Hex(0xE3342B);
    public static readonly Color Violet = Color.Hex(0xB45CFF);

    public static Sprite Particle(string name) => Sprite.Named($"world/particles/{name}");

    /// <summary>One patch of light.</summary>
    public static ParticleStyle Glare(float width, float seconds, Color color) => new()
    {
        Sprite = Particle("glow"),
        Color = color,
        Burst = 1,
        Lifetime = seconds,
        Size = width,
        Additive = true,
    };

    /// <summary>One ring that grows to a width.</summary>
    public static ParticleStyle GrowingRing(float width, float seconds, Color color) => new()
    {
        Sprite = Particle("ring"),
        Color = color,
        Burst = 1,
        Lifetime = seconds,
        Size = width / RingGrowth,
        EndSize = RingGrowth,
    };
}
