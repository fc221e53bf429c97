namespace Hosedown.Engine.Tweening;

/// <summary>Tweens of an object's pose. Each starts from wherever the object is when the tween begins.</summary>
public static class ObjectTweens
{
    private const float ShakesPerSecond = 24f;

    private static TweenRunner Runner => Application.Current.Tweens;

    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds) =>
        Start(target, seconds, () => target.Position, (from, t) => target.Position = Vector2.Lerp(from, position, t));

    public static Tween MoveLocalTo(this SceneObject target, Vector2 position, float seconds) =>
        Start(target, seconds, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector2.Lerp(from, position, t));

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        Start(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector2.Lerp(from, scale, t));

    /// <summary>Turns the short way round to a local angle.</summary>
    public static Tween RotateTo(this SceneObject target, float angle, float seconds) =>
        Start(target, seconds, () => target.LocalAngle, (from, t) => target.LocalAngle = from + (Angles.Delta(from, angle) * t));

    public static Tween RotateBy(this SceneObject target, float degrees, float seconds) =>
        Start(target, seconds, () => target.LocalAngle, (from, t) => target.LocalAngle = from + (degrees * t));

    /// <summary>Hops to a place in the world at an even pace, in one or more arcs of a height.</summary>
    public static Tween JumpTo(this SceneObject target, Vector2 position, float height, int jumps, float seconds) =>
        Start(target, seconds, () => target.Position, (from, t) =>
        {
            var arc = t * jumps % 1f;
            target.Position = Vector2.Lerp(from, position, t) + new Vector2(0f, 4f * height * arc * (1f - arc));
        }).Eased(Ease.Linear);

    /// <summary>Goes through points of the world in a smooth curve, taking the same time from each to the next.</summary>
    public static Tween FollowPath(this SceneObject target, IReadOnlyList<Vector2> points, float seconds) =>
        Runner.Start(target, target, seconds, () => target.Position, (from, t) =>
        {
            Vector2 Point(int index) => index <= 0 ? from : points[Math.Min(index, points.Count) - 1];
            var leg = Math.Clamp((int)(t * points.Count), 0, points.Count - 1);
            target.Position = CatmullRom(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), (t * points.Count) - leg);
        });

    /// <summary>Trembles about the local position, less and less, and ends where it began.</summary>
    public static Tween Shake(this SceneObject target, float strength, float seconds) =>
        Start(target, seconds, () => target.LocalPosition, (from, t) =>
        {
            var phase = t * seconds * ShakesPerSecond * MathF.PI;
            target.LocalPosition = from + (new Vector2(MathF.Sin(phase), MathF.Sin(phase * 0.73f)) * strength * (1f - t));
        }).Eased(Ease.Linear);

    public static Sequence StartSequence(this SceneObject target) => Runner.StartSequence(target, target);

    /// <summary>Stops the object's pose tweens and sequences; those of its components go on.</summary>
    public static void KillTweens(this SceneObject target) => Runner.Kill(target);

    private static Tween Start<T>(SceneObject target, float seconds, Func<T> read, Action<T, float> apply)
        where T : struct => Runner.Start(owner: target, target, seconds, read, apply);

    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var quadratic = (2f * before) - (5f * from) + (4f * to) - after;
        var cubic = (3f * (from - to)) + after - before;
        return from + (0.5f * t * (to - before + (t * (quadratic + (t * cubic)))));
    }
}
