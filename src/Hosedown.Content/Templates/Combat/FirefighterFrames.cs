/*
 * Draws the firefighter's animation frames once, by moving, turning and squashing named groups of
 * a single picture. Cycle samples a pose function, Breathe or Stride, at even steps of a full
 * turn, and Blink can be laid over any finished frame. Offsets are in pixels of the drawing, where
 * a larger y is lower. Whole has to be set before the frames that are drawn from it, so the order
 * of the members matters.
 */
namespace Hosedown.Content.Templates.Combat;

/// <summary>The firefighter's poses.</summary>
public static class FirefighterFrames
{
    private static readonly Vector2 Neck = new(98f, 112f);
    private static readonly Vector2 Eyes = new(112f, 92f);
    private static readonly Vector2 BackHip = new(84f, 150f);
    private static readonly Vector2 FrontHip = new(108f, 150f);

    public static Sprite Whole { get; } = Sprite.Named("world/firefighter");

    /// <summary>Two slow breaths with a blink at the end.</summary>
    public static Sprite[] Idle { get; } = [.. Cycle(6, Breathe), .. Cycle(6, Breathe)[..^1], Blink(Cycle(6, Breathe)[^1])];

    public static Sprite[] Walk { get; } = Cycle(8, Stride);

    /// <summary>Head down and knees up; the roll turns this over.</summary>
    public static Sprite Tucked { get; } = Blink(Whole.Posed(
        new("head") { Offset = new(4f, 16f), Turn = 16f, Pivot = Neck },
        new("leg-back") { Offset = new(6f, -14f), Turn = -35f, Pivot = BackHip },
        new("leg-front") { Offset = new(2f, -16f), Turn = -45f, Pivot = FrontHip }));

    /// <summary>
    /// The phase stops one step short of a full turn, because that pose would equal the first and
    /// the loop would hold it twice.
    /// </summary>
    private static Sprite[] Cycle(int frames, Func<float, Sprite> pose) =>
        [.. Enumerable.Range(0, frames).Select(i => pose(MathF.Tau * i / frames))];

    private static Sprite Breathe(float phase)
    {
        // Runs from 0 at phase 0 to 3 pixels half-way through the breath, when the body and arm
        // have sunk 1.5.
        var sink = MathF.Round(1.5f - (1.5f * MathF.Cos(phase)), 1);
        return Whole.Posed(
            Lowered("head", sink), Lowered("tank", sink), Lowered("body", sink / 2f), Lowered("arm-front", sink / 2f));
    }

    private static Sprite Stride(float phase)
    {
        // The sine swings the legs and the cosine lifts them, so a leg is highest as it passes
        // under the body.
        var (swing, lift) = MathF.SinCos(phase);
        var bounce = -5f * MathF.Abs(lift);
        // The minimum keeps a foot from being pushed below the ground: at phase 0 the back leg is
        // up by 8 pixels and the front one stays at 0, and half a turn later they change places.
        return Whole.Posed(
            new("leg-front") { Turn = 30f * swing, Pivot = FrontHip, Offset = new(-5f * swing, MathF.Min(0f, 8f * lift)) },
            new("leg-back") { Turn = -30f * swing, Pivot = BackHip, Offset = new(5f * swing, MathF.Min(0f, -8f * lift)) },
            new("head") { Offset = new(2f, bounce), Turn = 3f + (2f * swing), Pivot = Neck },
            Lowered("tank", bounce * 1.4f),
            Lowered("body", bounce),
            Lowered("arm-front", bounce));
    }

    private static Sprite Blink(Sprite frame) => frame.Posed(new Pose("eyes") { Scale = new(1f, 0.2f), Pivot = Eyes });

    private static Pose Lowered(string group, float pixels) => new(group) { Offset = new(0f, pixels) };
}
