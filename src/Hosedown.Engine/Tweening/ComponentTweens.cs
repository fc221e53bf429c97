namespace Hosedown.Engine.Tweening;

/// <summary>Tweens of a component's values.</summary>
public static class ComponentTweens
{
    public static Tween ValueTo(this Component target, Func<float> read, Action<float> write, float value, float seconds) =>
        target.App.Tweens.Start(target.Owner, target, seconds, read, (from, t) => write(float.Lerp(from, value, t)));

    public static Tween ValueTo(this Component target, Func<Vector2> read, Action<Vector2> write, Vector2 value, float seconds) =>
        target.App.Tweens.Start(target.Owner, target, seconds, read, (from, t) => write(Vector2.Lerp(from, value, t)));

    public static Tween ValueTo(this Component target, Func<Color> read, Action<Color> write, Color value, float seconds) =>
        target.App.Tweens.Start(target.Owner, target, seconds, read, (from, t) => write(Color.Lerp(from, value, t)));

    public static Tween FadeTo(this Renderer target, float alpha, float seconds) =>
        target.ValueTo(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Renderer target, Color color, float seconds) =>
        target.ValueTo(() => target.Color, value => target.Color = value, color, seconds);

    /// <summary>Stops the tweens of this component's values; those of its object's pose go on.</summary>
    public static void KillTweens(this Component target) => target.App.Tweens.Kill(target);
}
