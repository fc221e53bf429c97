using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Effects;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;
using static Hosedown.Content.Templates.FirePalette;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>How each boss goes out: always in a cloud of steam, and each in its own pieces.</summary>
internal static class BossDeaths
{
    private static readonly ParticleStyle Steam = Smoke with
    {
        Burst = 10,
        Rate = 22f,
        Duration = 1f,
        Lifetime = (0.7f, 1.3f),
        Size = (0.6f, 1.1f),
        Radius = (0.1f, 0.9f),
        Speed = (0.4f, 1.6f),
        Drag = 1.5f,
        Color = Color.Hex(0xe8f6ff, 0.85f),
    };

    /// <summary>The boiler bursts into cogs and plates.</summary>
    public static ParticleEffect Giant() => Death(
    [
        .. Explosion(1.7f),
        Piece(Figure("giant-cannon").Without("flash"), 2, 1.5f), Piece(Figure("giant").Only("head"), 1, 2.7f),
        Debris("cog", 12, 0.5f), Debris("rubble", 10, 0.45f),
    ]);

    /// <summary>The lava splatters, and keeps spouting for a moment.</summary>
    public static ParticleEffect Slime() => Death(
        Ring(5f, 0.4f), Flash(5f, 0.4f), Debris("glob", 26, 0.7f) with { Direction = (-20f, 200f), EndSize = 0.4f },
        Debris("glob", 0, 0.35f) with { Rate = 45f, Duration = 0.8f, Direction = (65f, 115f) }, Debris("rubble", 6, 0.5f));

    /// <summary>He collapses into a star, and only the hat is left to fall.</summary>
    public static ParticleEffect Wizard() => Death(
        Flash(7f, 0.6f), Ring(6f, 0.5f) with { Rate = 6f, Duration = 0.5f },
        Sparks with
        {
            Sprite = Particle("star"),
            Burst = 36,
            Stretch = 0f,
            Size = (0.3f, 0.7f),
            Lifetime = (0.7f, 1.4f),
            Drag = 2.5f,
        },
        Piece(Figure("wizard").Only("hat"), 1, 2.1f) with
        {
            Speed = 2.5f,
            Gravity = new Vector2(0f, -4.5f),
            Lifetime = 1.7f,
            Spin = 20f,
        });

    /// <summary>A pillar of fire that sheds scales.</summary>
    public static ParticleEffect HornedDragon() => Death(
    [
        .. Explosion(1.4f),
        Flames with
        {
            Rate = 110f,
            Duration = 0.8f,
            Size = (0.6f, 1.1f),
            Area = Vector2.One,
            Speed = (3f, 7f),
            Direction = (80f, 100f),
        },
        Debris("scale", 24, 0.4f),
    ]);

    /// <summary>Crumbles to rock inside a running ring of fire.</summary>
    public static ParticleEffect HornlessDragon() => Death(
    [
        .. Explosion(1.3f),
        Flames with { Burst = 44, Size = (0.6f, 0.8f), Radius = 0.7f, Speed = 6f, Drag = 3f, Lifetime = 0.7f },
        Debris("rubble", 22, 0.65f),
    ]);

    private static ParticleStyle Piece(Sprite sprite, int count, float width) =>
        Debris("rubble", count, width) with { Sprite = sprite, Size = width, Lifetime = 1f, Spin = (-200f, 200f) };

    private static ParticleEffect Death(params ParticleStyle[] styles) => HostileParts.OneOff("Boss death", [Steam, .. styles]);
}
