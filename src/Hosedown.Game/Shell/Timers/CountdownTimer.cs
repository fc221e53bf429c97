using Hosedown.Game.Shell.Text;
using R3;

namespace Hosedown.Game.Shell.Timers;

/// <summary>
/// Counts down by the UTC clock, shows the time left on its object's label, and can show a jump as a fast rewind.
/// </summary>
public sealed class CountdownTimer : Component
{
    private const long UPDATE_INTERVAL = TimeSpan.TicksPerSecond / 10;

    /// <summary>The change of time that one second of rewind covers.</summary>
    private const long MIN_REWIND_SPEED = 10 * TimeSpan.TicksPerMinute;

    private const long MAX_REWIND_DURATION = 50_000_000;

    private readonly ReactiveProperty<long> _countdownTime = new();
    private long _startTimeTicks;
    private long _durationTicks;
    private long _rewindSpeed;
    private long? _updatedTimeLeft;
    private int _timeInMinutes;
    private bool _inProgress;
    private bool _stopped;

    public event Action? OnCountdownFinish;

    /// <summary>Raised every frame while the countdown runs.</summary>
    public event Action? OnValueChanged;

    public string TimeFormatDays { get; set; } = "{0:0} {1:00}:{2:00}:{3:00}";
    public string TimeFormatHours { get; init; } = "{0:00}:{1:00}:{2:00}";
    public string TimeFormatMinutes { get; init; } = "{0:00}:{1:00}";

    /// <summary>For a view that writes its own text from <see cref="CountdownTime"/>.</summary>
    public bool IgnoreTextBinding { get; init; }

    public long DisplayTimeScale { get; set; } = 1;
    public TextAdapter Text { get => field ??= Owner.Find<TextAdapter>() ?? Owner.Add(new TextAdapter()); set; }

    /// <summary>The ticks left, published ten times a second.</summary>
    public ReadOnlyReactiveProperty<long> CountdownTime => _countdownTime;

    public long TimeLeft { get; private set; }

    public bool IsActive() => _inProgress && !_stopped;

    public long GetStartTimeTicks() => _startTimeTicks;

    public long GetDurationTicks() => _durationTicks;

    public int GetMinutes() => _timeInMinutes;

    public void StartCountdown(long startTimeTicks, long durationTicks, bool animated = false)
    {
        _rewindSpeed = animated ? RewindSpeedFor(startTimeTicks - _startTimeTicks) : 0;
        (_startTimeTicks, _durationTicks) = (startTimeTicks, durationTicks);
        (_inProgress, _stopped) = (true, false);
        OnFrame();
    }

    /// <summary>Counts from now to a moment in UTC ticks; one that has passed finishes at once.</summary>
    public void CountDownTo(long finishTicks) => StartCountdown(App.UtcNow.Ticks, finishTicks - App.UtcNow.Ticks);

    public void StopCountdown() => _stopped = true;

    public void ChangeTime(long changeTime)
    {
        _rewindSpeed = RewindSpeedFor(changeTime);
        _startTimeTicks += changeTime;
    }

    /// <summary>Moves the start, with a rewind of one second.</summary>
    public void ChangeStartTime(long startTime)
    {
        _rewindSpeed = startTime - _startTimeTicks;
        _startTimeTicks = startTime;
    }

    public void ResetTimeLeft() => TimeLeft = 0;

    public void CompleteCountdown() => ResetTimeLeft();

    public void ResetOnCountdownFinish() => OnCountdownFinish = null;

    protected override void OnFrame()
    {
        if (!IsActive())
        {
            return;
        }

        TimeLeft = Rewind(_startTimeTicks + _durationTicks - App.UtcNow.Ticks);
        if (TimeLeft <= 0)
        {
            Write(0);
            _inProgress = false;
            OnCountdownFinish?.Invoke();
            return;
        }

        OnValueChanged?.Invoke();
        _timeInMinutes = (int)(TimeLeft * DisplayTimeScale / TimeSpan.TicksPerMinute);
        if (_updatedTimeLeft is not { } shown || Math.Abs(TimeLeft - shown) >= UPDATE_INTERVAL)
        {
            Write(TimeLeft * DisplayTimeScale);
            _updatedTimeLeft = _countdownTime.Value = TimeLeft;
        }
    }

    protected override void OnDestroyed() => _countdownTime.Dispose();

    private static long RewindSpeedFor(long change) =>
        Math.Min(MAX_REWIND_DURATION, Math.Abs(change) / MIN_REWIND_SPEED) is > 0 and var seconds ? change / seconds : 0;

    /// <summary>The time to show: one frame further towards the true time, until that is reached.</summary>
    private long Rewind(long target)
    {
        if (_updatedTimeLeft is not null && _rewindSpeed != 0)
        {
            var next = (long)(TimeLeft + ((double)App.Time.Delta * _rewindSpeed));
            if (_rewindSpeed > 0 ? next < target : next > target)
            {
                return next;
            }
        }

        _rewindSpeed = 0;
        return target;
    }

    private void Write(long ticks)
    {
        if (IgnoreTextBinding)
        {
            return;
        }

        var time = TimeSpan.FromTicks(ticks);
        if (ticks > TimeSpan.TicksPerDay)
        {
            Text.SetText(TimeFormatDays, time.Days, time.Hours, time.Minutes, time.Seconds);
        }
        else if (ticks > TimeSpan.TicksPerHour)
        {
            Text.SetText(TimeFormatHours, ticks / TimeSpan.TicksPerHour, time.Minutes, time.Seconds);
        }
        else
        {
            Text.SetText(TimeFormatMinutes, ticks / TimeSpan.TicksPerMinute, time.Seconds);
        }
    }
}
