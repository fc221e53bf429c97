namespace Hosedown.Engine.Timing;

/// <summary>A timed sequence, written as an iterator of waits. It runs up to its first wait as it is started.</summary>
public sealed class Routine
{
    private readonly Scheduler _scheduler;
    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private readonly Action _resume;
    private ScheduledCall _next;

    internal Routine(Scheduler scheduler, IEnumerable<Wait> steps, Component? owner)
    {
        _scheduler = scheduler;
        _steps = steps.GetEnumerator();
        _owner = owner;
        _resume = Resume;
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        _next.Cancel();
    }

    internal Routine Start()
    {
        IsRunning = true;
        Resume();
        return this;
    }

    private void Resume()
    {
        try
        {
            // The step itself may stop the routine, so the flag is read after it has run.
            if (_steps.MoveNext() && IsRunning)
            {
                _next = _scheduler.CallAfter(_steps.Current, _resume, _owner);
                return;
            }
        }
        catch (Exception exception)
        {
            _scheduler.Log.Error(exception, _owner);
        }

        IsRunning = false;
    }
}
