/*
 * Builds the particle styles of hostile fire and hangs them on scene objects. The style methods
 * only return new descriptions and touch no scene; AddEmitter, AddEmbers and AddFloorGlow create a
 * child object and put an emitter or a sprite on it. Styles that set Burst emit a fixed count,
 * while Embers sets a Rate and keeps going. EndSize is a factor on the starting size, not a size
 * of its own.
 */
using Hosedown.Game.World;
using static Hosedown.Content.Templates.FirePalette;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>The sparks, flames and steam of everything hostile.</summary>
public static class FireEffects
{
    public static readonly Color Soot = Color.Hex(0x8E93AD, 0.6f);
    public static readonly Sprite Glow = Particle("glow");
    public static readonly Sprite Dot = Particle("dot");

    private static readonly Sprite Smoke = Particle("smoke");
    /// <summary>
    /// Centred on 90, with 25 to either side, so that rising particles fan out a little.
    /// </summary>
    private static readonly Between Upwards = (65f, 115f);

    /// <summary>Drifts up from anything that burns, for as long as it does.</summary>
    public static ParticleStyle Embers(Color color) => new()
    {
        Sprite = Dot,
        Color = color,
        Rate = 3f,
        Lifetime = (0.6f, 1.1f),
        Size = (0.05f, 0.09f),
        EndSize = 0.4f,
        Area = new(0.6f, 0.3f),
        Direction = Upwards,
        Speed = (0.4f, 0.8f),
    };

    /// <summary>
    /// The speed given is the upper bound and half of it the lower: Sparks(8, 3f) throws eight dots
    /// at 1.5 to 3.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed) => new()
    {
        Sprite = Dot,
        Color = Yellow,
        EndColor = Red,
        Burst = count,
        Lifetime = (0.25f, 0.5f),
        Size = (0.07f, 0.13f),
        EndSize = 0.3f,
        Speed = (speed / 2f, speed),
        Drag = 4f,
        Stretch = 0.04f,
    };

    /// <summary>
    /// The area is twice as wide as it is high, so a radius of 0.4 spreads the flames over 0.8 by
    /// 0.4.
    /// </summary>
    public static ParticleStyle Flames(int count, float radius) => new()
    {
        Sprite = Particle("flame"),
        Color = Yellow,
        EndColor = Red,
        Burst = count,
        Lifetime = (0.3f, 0.55f),
        Size = (0.3f, 0.55f),
        EndSize = 0.3f,
        Area = new(2f * radius, radius),
        Direction = Upwards,
        Speed = (0.8f, 2.4f),
    };

    /// <summary>
    /// Unlike flames, which shrink to 0.3 of their size, steam swells: a puff that starts at 0.5
    /// ends at 0.9.
    /// </summary>
    public static ParticleStyle Steam(int count, float radius) => new()
    {
        Sprite = Smoke,
        Color = Color.Hex(0xEEF4FB, 0.75f),
        Burst = count,
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.5f),
        EndSize = 1.8f,
        Area = new(2f * radius, radius),
        Direction = Upwards,
        Speed = (0.5f, 1.5f),
        Drag = 1.5f,
        Angle = (0f, 360f),
        FadeOut = 0.7f,
    };

    /// <summary>
    /// The size is the starting width, not the final one: a flash of 2.6 has grown to 3.38 when it
    /// ends.
    /// </summary>
    public static ParticleStyle Flash(float size, Color color) =>
        Glare(size, seconds: 0.25f, color) with { EndSize = 1.3f, FadeOut = 1f };

    /// <summary>
    /// Here the size is the final width, because GrowingRing starts at a quarter of it: 1.5 grows
    /// from 0.375 to 1.5.
    /// </summary>
    public static ParticleStyle Shockwave(float size, Color color) =>
        GrowingRing(size, seconds: 0.35f, color) with { FadeOut = 0.6f };

    // A warning lives one second, so that its indicator's lifetime factor reads as seconds.

    /// <summary>Fire gathering at a muzzle.</summary>
    public static ParticleStyle[] Charge() =>
    [
        Glare(0.4f, seconds: 1f, Orange) with { EndSize = 3f, FadeIn = 0.3f, FadeOut = 0.1f, FollowsEmitter = true },
        new()
        {
            Sprite = Particle("ring"),
            Color = Yellow,
            Burst = 1,
            Lifetime = 1f,
            Size = 1.1f,
            EndSize = 0.1f,
            FadeIn = 0.3f,
            FadeOut = 0.1f,
            FollowsEmitter = true,
        },
        new()
        {
            Sprite = Dot,
            Color = Yellow,
            Burst = 7,
            Lifetime = (0.7f, 1f),
            Size = 0.08f,
            Radius = 0.5f,
            Speed = -0.9f,
            FadeIn = 0.2f,
            FadeOut = 0.1f,
            FollowsEmitter = true,
        },
    ];

    public static ParticleStyle ExclamationMark() => new()
    {
        Sprite = Sprite.Named("world/enemies/effects/warning"),
        Burst = 1,
        Lifetime = 1f,
        Size = 0.3f,
        EndSize = 1.4f,
        FadeIn = 0.1f,
        FadeOut = 0.15f,
        FollowsEmitter = true,
    };

    /// <summary>
    /// The sprite is as long as the line, so it is pushed out by half that length to make it begin
    /// at the emitter. With a length of 5.2 its centre lies at 2.6 and it covers 0 to 5.2.
    /// </summary>
    public static ParticleStyle SightLine(float length) => new()
    {
        Sprite = Sprite.Named("world/enemies/effects/sight-line"),
        Burst = 1,
        Lifetime = 1f,
        Size = length,
        Direction = 0f,
        Radius = length / 2f,
        FadeIn = 0.2f,
        FadeOut = 0.1f,
        FollowsEmitter = true,
    };

    /// <summary>
    /// All the styles share one emitter on a new child object. PlaysWhenEnabled is left at its
    /// default here, whereas AddEmbers turns it on so that the embers need no separate start.
    /// </summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent, string name, Vector2 position, params ParticleStyle[] styles) =>
        parent.AddChild(name, position).Add(new ParticleEmitter(styles) { SortingLayer = SortingLayers.VFX });

    public static void AddEmbers(this SceneObject parent, Vector2 position, Color color) =>
        parent.AddChild("Embers", position).Add(new ParticleEmitter(Embers(color))
        {
            SortingLayer = SortingLayers.VFX,
            PlaysWhenEnabled = true,
        });

    /// <summary>The light that a fire throws on the floor.</summary>
    public static SpriteRenderer AddFloorGlow(this SceneObject parent, Vector2 position, Color color, float width) =>
        parent.AddChild("Glow", position).Add(new SpriteRenderer
        {
            Sprite = Glow,
            Color = color.WithAlpha(0.5f),
            Size = new(width, width * 0.7f),
            SortingLayer = SortingLayers.Ground,
            SortingOrder = -1,
        });
}
