namespace Hosedown.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline, which is looped, killed and awaited as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _end;

    internal Sequence(SceneObject? owner, object target)
        : base(owner, target)
    {
    }

    private protected override float PassSeconds => _end;

    /// <summary>Runs a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_end, tween);

    /// <summary>Runs a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((start, tween));
        _lastStart = start;
        _end = Math.Max(_end, start + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = _end;
        _end += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence(Owner, Target).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Repeat()
    {
        Apply(1f);
        RewindSteps();
    }

    private protected override void Apply(float progress)
    {
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            var (start, tween) = _steps[i];
            tween.Seek(progress >= 1f ? tween.TotalSeconds : progress * _end - start);
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in _steps)
        {
            tween.Rewind();
        }
    }
}
