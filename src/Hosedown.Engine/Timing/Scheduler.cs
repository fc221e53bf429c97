using System.Collections.Concurrent;

namespace Hosedown.Engine.Timing;

/// <summary>
/// Runs whatever waits: delayed calls, routines and awaited delays, in the order they were asked for.
/// What is asked of it directly belongs to the application and outlives every scene.
/// </summary>
public sealed class Scheduler
{
    private readonly GameTime _time;
    private readonly List<PendingCall> _frameWaits = [];
    private readonly List<PendingCall> _stepWaits = [];
    private readonly Stack<PendingCall> _spare = [];
    private readonly ConcurrentQueue<Action> _posted = [];

    internal Scheduler(GameTime time, Log log) => (_time, Log) = (time, log);

    public int PendingCount => _frameWaits.Count + _stepWaits.Count;

    internal Log Log { get; }

    /// <summary>Runs a callback at the start of the next frame, which is when outside services answer.</summary>
    public void Post(Action callback) => _posted.Enqueue(callback);

    public ScheduledCall CallAfter(float seconds, Action callback) => CallAfter(Wait.Seconds(seconds), callback);

    /// <summary>Calls back when the wait is over, unless by then the owner is destroyed or the token cancelled.</summary>
    public ScheduledCall CallAfter(Wait wait, Action callback, Component? owner = null, CancellationToken cancellation = default)
    {
        var call = _spare.Count > 0 ? _spare.Pop() : new PendingCall();
        call.Callback = callback;
        call.Owner = owner;
        call.Cancellation = cancellation;
        call.Wait = wait;
        call.Began = TurnOf(wait);
        call.Due = NowOf(wait) + wait.Length - GameTime.Tolerance;
        (wait.Kind == WaitKind.Step ? _stepWaits : _frameWaits).Add(call);
        return new ScheduledCall(call);
    }

    /// <inheritdoc cref="Component.Delay"/>
    public WaitAwaiter Delay(float seconds, CancellationToken cancellation = default) =>
        WaitFor(Wait.Seconds(seconds), cancellation);

    public WaitAwaiter WaitFor(Wait wait, CancellationToken cancellation = default) => new(this, wait, null, cancellation);

    public Routine StartRoutine(IEnumerable<Wait> steps) => new Routine(this, steps, null).Start();

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var callback); left--)
        {
            Log.Guard(callback);
        }
    }

    internal void RunFrameWaits() => Run(_frameWaits);

    internal void RunStepWaits() => Run(_stepWaits);

    private void Run(List<PendingCall> calls)
    {
        var waiting = calls.Count;
        var kept = 0;
        for (var i = 0; i < waiting; i++)
        {
            var call = calls[i];
            if (call.IsWanted && !TryFinish(call))
            {
                calls[kept++] = call;
            }
            else
            {
                Recycle(call);
            }
        }

        calls.RemoveRange(kept, waiting - kept);
    }

    private bool TryFinish(PendingCall call)
    {
        var wait = call.Wait;
        if (TurnOf(wait) == call.Began || NowOf(wait) < call.Due)
        {
            return false;
        }

        try
        {
            if (wait.Condition?.Invoke() == false)
            {
                return false;
            }

            var callback = call.Callback;
            call.Callback = null;
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception, call.Owner);
        }

        return true;
    }

    private void Recycle(PendingCall call)
    {
        call.Use++;
        call.Callback = null;
        call.Owner = null;
        call.Cancellation = default;
        call.Wait = default;
        _spare.Push(call);
    }

    private long TurnOf(Wait wait) => wait.Kind == WaitKind.Step ? _time.StepCount : _time.FrameCount;

    private double NowOf(Wait wait) => wait.Kind == WaitKind.Scaled ? _time.Now : _time.UnscaledNow;
}
