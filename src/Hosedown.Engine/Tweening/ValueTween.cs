namespace Hosedown.Engine.Tweening;

/// <summary>Changes one value, starting from whatever it holds when the tween begins.</summary>
/// <param name="apply">Given the starting value and the eased share of the way.</param>
internal sealed class ValueTween<T>(SceneObject? owner, object target, float seconds, Func<T> read, Action<T, float> apply)
    : Tween(owner, target)
    where T : struct
{
    private T _start;

    private protected override float PassSeconds => seconds;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float progress) => apply(_start, Ease.At(progress));
}
