namespace Hosedown.Engine.Tweening;

/// <summary>Advances every running tween once a frame, in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly GameTime _time;
    private readonly Log _log;

    internal TweenRunner(GameTime time, Log log) => (_time, _log) = (time, log);

    public int Count => _tweens.Count;

    /// <summary>Makes room ahead, so that the first busy moment does not have to.</summary>
    public void SetCapacity(int tweens, int sequences) => _tweens.EnsureCapacity(tweens + sequences);

    /// <summary>
    /// Tweens any value. The target is what <see cref="Kill"/> knows it by; it ends with its owner, if it has one.
    /// </summary>
    public Tween Start<T>(SceneObject? owner, object target, float seconds, Func<T> read, Action<T, float> apply)
        where T : struct => Add(new ValueTween<T>(owner, target, seconds, read, apply));

    public Sequence StartSequence(SceneObject? owner, object target) => Add(new Sequence(owner, target));

    /// <summary>Stops the tweens of one object or component where they are.</summary>
    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    internal void Run()
    {
        var started = _tweens.Count;
        for (var i = 0; i < started; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Advance(tween.IgnoresTimeScale ? _time.UnscaledDelta : _time.Delta);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                _log.Error(exception, tween.Target);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }

    private T Add<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }
}
