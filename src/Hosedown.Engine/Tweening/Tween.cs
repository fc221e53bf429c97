using System.Runtime.CompilerServices;

namespace Hosedown.Engine.Tweening;

/// <summary>What a repeating tween does when it reaches its end.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change spread over time. It starts on the next update and dies with its owner.
/// Awaiting it resumes when it completes; if it is killed first, the await never resumes.
/// </summary>
public abstract class Tween
{
    private const int Endless = int.MaxValue;

    /// <summary>Sums of frame times fall a hair short of round durations; this keeps them from costing a frame.</summary>
    private const double Tolerance = 1e-5;

    private Action? _onComplete;
    private double _elapsed;
    private float _delay;
    private int _passes = 1;
    private int _pass;
    private LoopStyle _style;
    private bool _hasBegun;

    private protected Tween(SceneObject? owner, object target)
    {
        Owner = owner;
        Target = target;
    }

    /// <summary>False once completed or killed.</summary>
    public bool IsRunning => !IsComplete && !IsKilled && Owner is not { IsAlive: false };

    public bool IsComplete { get; private set; }

    internal SceneObject? Owner { get; }

    internal object Target { get; }

    internal bool IgnoresTimeScale { get; private set; }

    /// <summary>Set when a sequence has taken over the tween's clock.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => _delay + PassSeconds * _passes;

    private protected abstract float PassSeconds { get; }

    private protected Ease Ease { get; private set; }

    private protected bool IsKilled { get; private set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before starting; the starting value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs this many passes, and at least one. A way back counts as a pass of its own.</summary>
    public Tween Looped(int passes, LoopStyle style = LoopStyle.Restart)
    {
        if (style == LoopStyle.BackAndForth && this is Sequence)
        {
            throw new NotSupportedException("A sequence cannot run backwards; append its way back instead.");
        }

        _passes = Math.Max(1, passes);
        _style = style;
        return this;
    }

    public Tween Forever(LoopStyle style = LoopStyle.Restart) => Looped(Endless, style);

    /// <summary>Keeps going while the game is paused or slowed.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IgnoresTimeScale = unscaled;
        return this;
    }

    /// <summary>Adds something to do on completion.</summary>
    public Tween Then(Action? onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Stops where it is; no completion follows.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end and completes. An endless tween has no end, so it just stops.</summary>
    public void Complete()
    {
        if (_passes == Endless)
        {
            Kill();
        }
        else
        {
            Seek(TotalSeconds);
        }
    }

    public Awaiter GetAwaiter() => new(this);

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - _delay;
        if (!IsRunning || time < -Tolerance)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var passesDone = PassSeconds > 0f ? (int)Math.Min((time + Tolerance) / PassSeconds, _passes) : _passes;
        var pass = Math.Min(passesDone, _passes - 1);
        if (pass > _pass)
        {
            _pass = pass;
            Repeat();
        }

        var isOver = passesDone == _passes;
        var progress = isOver ? 1f : (float)Math.Max(0.0, time / PassSeconds - pass);
        Apply(_style == LoopStyle.BackAndForth && pass % 2 == 1 ? 1f - progress : progress);

        if (isOver && IsRunning)
        {
            IsComplete = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Readies a nested tween for its sequence's next pass. It keeps the starting value it first read.</summary>
    internal virtual void Rewind()
    {
        IsComplete = false;
        _pass = 0;
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Repeat()
    {
    }

    private protected abstract void Apply(float progress);

    /// <summary>Lets a tween be awaited.</summary>
    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => tween.IsComplete;

        public void OnCompleted(Action continuation) => tween.Then(continuation);

        public void GetResult()
        {
        }
    }
}
