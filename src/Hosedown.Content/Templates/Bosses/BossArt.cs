namespace Hosedown.Content.Templates.Bosses;

/// <summary>Short ways to hang the bosses' pictures and particles on objects, and to pose their drawings.</summary>
internal static class BossArt
{
    private const int LoopFrames = 6;

    public static Sprite Figure(string name) => Sprite.Named($"world/bosses/{name}");

    public static Sprite Hazard(string name) => Figure($"hazards/{name}");

    public static SpriteRenderer AddPicture(
        this SceneObject parent, Sprite sprite, int layer, float scale = 1f, Vector2 at = default)
    {
        var picture = parent.AddChild("Picture", at);
        picture.LocalScale = new Vector2(scale);
        return picture.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer });
    }

    public static ParticleEmitter AddFire(this SceneObject parent, int layer, params ParticleStyle[] styles) =>
        parent.AddChild("Particles").Add(new ParticleEmitter(styles) { SortingLayer = layer, SortingOrder = -1 });

    /// <summary>Adds particles that run whenever their object is active.</summary>
    public static ParticleEmitter AddSteadyFire(this SceneObject parent, int layer, params ParticleStyle[] styles) =>
        parent.AddChild("Particles").Add(new ParticleEmitter(styles)
        {
            SortingLayer = layer,
            SortingOrder = -1,
            PlaysWhenEnabled = true,
        });

    /// <summary>Keeps an object turning.</summary>
    public static void Spin(this SceneObject target, float secondsPerTurn) =>
        target.Loop(new Clip(secondsPerTurn, loops: true).Track(time => target.LocalAngle = -360f * time));

    /// <summary>Keeps an object swelling and shrinking about its present size.</summary>
    public static void Pulse(this SceneObject target, Vector2 amount, float seconds)
    {
        var size = target.LocalScale;
        target.Loop(
            new Clip(seconds, loops: true).Track(time => target.LocalScale = size * (Vector2.One + (amount * Wave(time)))));
    }

    public static void Loop(this SceneObject target, Clip clip) => target.Add(new Animator { Default = clip });

    /// <summary>A sine that goes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Round(MathF.Sin(phase * MathF.Tau), 3);

    /// <summary>The frames of a loop, from the poses at each phase of it.</summary>
    public static Sprite[] Cycle(this Sprite sprite, Func<float, Pose[]> poses) =>
        [.. Enumerable.Range(0, LoopFrames).Select(frame => sprite.Posed(poses((float)frame / LoopFrames)))];

    public static Pose Shift(string group, float x, float y) => new(group) { Offset = new Vector2(x, y) };

    public static Pose Swing(string group, float x, float y, float degrees) =>
        new(group) { Pivot = new Vector2(x, y), Turn = degrees };

    /// <summary>Flattens a group onto a point and widens it as much; a negative amount stretches it.</summary>
    public static Pose Squash(string group, float x, float y, float amount) =>
        new(group) { Pivot = new Vector2(x, y), Scale = new Vector2(1f + amount, 1f - amount) };

    /// <summary>A flame rooted at a point. It never grows taller than drawn, as it would be cut off.</summary>
    public static Pose Flicker(string group, float x, float y, float phase) =>
        Squash(group, x, y, 0.06f + (0.06f * Wave(phase * 2f))) with { Turn = 4f * Wave(phase + 0.25f) };

    /// <summary>A leg that lifts and swings forward in one half of the phase, and pushes back in the other.</summary>
    public static Pose Stride(string group, float phase, float reach, float lift) =>
        Shift(group, -reach * Wave(phase + 0.25f), -lift * MathF.Max(0f, Wave(phase)));
}
