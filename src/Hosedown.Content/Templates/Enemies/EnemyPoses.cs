using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>The frames of the fire folk, as poses of the groups that all their drawings share.</summary>
public static class EnemyPoses
{
    private const float IdleFrameSeconds = 0.16f;
    private const float WalkFrameSeconds = 0.1f;

    // An animation takes over at the frame number where the last one stood. So an attack has three times the frames of a walk,
    // which leaves it most of a second however it starts, and death three times those of an attack.
    private const int AttackFrames = 12;
    private const float AttackFrameSeconds = 0.1f;
    private const int DeathFrames = 36;
    private const int DeathPoses = 9;

    private static readonly Vector2 Feet = new(96f, 174f);
    private static readonly Vector2 Neck = new(96f, 114f);
    private static readonly Vector2 FlameRoot = new(96f, 76f);
    private static readonly Vector2 Shoulder = new(62f, 118f);

    public static Palette Elite { get; } = new(
        (0xFFF3A3, 0xFFFFFF), (0xFFC233, 0xF0C8FF), (0xFF7A1A, 0xB45CFF),
        (0xE3342B, 0x6A2BD1), (0x8F1D2C, 0x43198F), (0x5E1730, 0x2F1266));

    /// <summary>The fire is out: what burned is ash.</summary>
    private static Palette Doused { get; } = new(
        (0xFFF3A3, 0xDBE5F2), (0xFFC233, 0xB9C6DB), (0xFF7A1A, 0x8E93AD),
        (0xE3342B, 0x6F6A80), (0x8F1D2C, 0x4C4A66), (0x5E1730, 0x2F2C44));

    /// <param name="body">The drawing without what it holds.</param>
    /// <param name="attack">The poses of the attack at a share of its length, from 0 to 1.</param>
    public static EnemyAnimationSetup[] Of(Sprite body, Func<float, Pose[]> attack) =>
    [
        new(
            EnemyAnimationType.IDLE,
            [Idle(body, 0f, 0f), Idle(body, 1.5f, 1f), Idle(body, 3f, 0f), Idle(body, 1.5f, -1f)],
            IdleFrameSeconds),
        new(
            EnemyAnimationType.WALK,
            [Stride(body, 1f), Pass(body, "leg-back"), Stride(body, -1f), Pass(body, "leg-front")],
            WalkFrameSeconds),
        new(
            EnemyAnimationType.ATTACK,
            Frames(AttackFrames, frame => body.Posed(attack(frame / (AttackFrames - 1f)))),
            AttackFrameSeconds),
        new(
            EnemyAnimationType.DEATH,
            Frames(DeathFrames, frame => Death(body, frame * DeathPoses / DeathFrames)),
            GameTime.StepLength),
    ];

    /// <summary>Sinks down and flares up.</summary>
    public static Pose[] Brace(float progress)
    {
        var depth = MathF.Ceiling(progress * 2f) / 2f;
        return
        [
            new("head") { Offset = new(4f * depth, 5f * depth) },
            new("flame") { Scale = new(1f, 1f + (0.15f * depth)), Pivot = FlameRoot },
        ];
    }

    public static Pose[] TakeAim(float progress) =>
        progress > 0.6f ? [.. Brace(progress), new("glint") { Shown = true }] : Brace(progress);

    /// <summary>Leans back with the bomb, then whips it forward.</summary>
    public static Pose[] Throw(float progress)
    {
        var (arm, lean) = progress switch
        {
            < 0.4f => (-10f, -3f),
            < 0.6f => (-24f, -7f),
            < 0.85f => (-36f, -10f),
            < 1f => (35f, 3f),
            _ => (95f, 10f),
        };
        return
        [
            new("arm") { Turn = arm, Pivot = Shoulder },
            new("figure") { Turn = lean, Pivot = Feet },
            new("bomb") { Hidden = progress >= 1f },
        ];
    }

    private static Sprite[] Frames(int count, Func<int, Sprite> frame) => [.. Enumerable.Range(0, count).Select(frame)];

    private static Pose Flicker(float sway) =>
        new("flame") { Turn = 2f * sway, Scale = new(1f - (0.02f * sway), 1f + (0.05f * sway)), Pivot = FlameRoot };

    private static Sprite Idle(Sprite body, float dip, float sway) =>
        body.Posed(new("head") { Offset = new(0f, dip) }, new("body") { Offset = new(0f, dip / 2f) }, Flicker(sway));

    private static Sprite Stride(Sprite body, float side) => body.Posed(
        new("leg-front") { Offset = new(3f + (11f * side), 0f) },
        new("leg-back") { Offset = new(-3f - (11f * side), 0f) },
        new("head") { Offset = new(1f, 3f), Turn = 2f, Pivot = Neck },
        new("body") { Offset = new(0f, 2f) },
        Flicker(-1f));

    private static Sprite Pass(Sprite body, string liftedLeg) => body.Posed(
        new(liftedLeg) { Offset = new(0f, -9f) },
        new("head") { Offset = new(1f, -3f), Turn = -2f, Pivot = Neck },
        new("body") { Offset = new(0f, -3f) },
        Flicker(1f));

    /// <summary>Goes grey, reels, and slumps into a heap of ash under rising steam.</summary>
    private static Sprite Death(Sprite body, int stage)
    {
        var progress = stage / (DeathPoses - 1f);
        var height = Math.Min(1.06f, 1.3f - (1.3f * progress));
        return body.Recolored(Doused).Posed(
            new("eyes") { Hidden = true },
            new("eyes-out") { Shown = true },
            new("figure")
            {
                Scale = new(0.95f + (0.15f * progress), height),
                Turn = -9f * height,
                Pivot = Feet,
                Hidden = height < 0.3f,
            },
            new("ash") { Shown = stage > 2 },
            new("steam")
            {
                Shown = stage > 1,
                Offset = new(0f, 30f - (55f * progress)),
                Scale = new(0.6f + (0.6f * progress)),
                Pivot = Neck,
            });
    }
}
