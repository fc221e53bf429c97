/*
 * Runs a countdown against the game's clock and checks its label, its finish event and its time
 * left. The constructor puts label and timer on one object and counts finishes; each test then
 * begins the countdown through Start and lets game time pass.
 */
using System.Globalization;
using Hosedown.Game.Shell.Timers;

namespace Hosedown.Game.Tests.Shell;

public sealed class CountdownTimerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Label _label = new();
    private readonly CountdownTimer _timer = new();
    private int _finishes;

    public CountdownTimerTests()
    {
        // The timer is never handed the label here; sharing an owner is what links them.
        var owner = _game.Root.AddChild("Timer");
        owner.Add(_label);
        owner.Add(_timer).OnCountdownFinish += () => _finishes++;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Fractions are cut, not rounded. Exactly one day still reads 24:00:00 and exactly one hour
    /// 60:00, so the longer format begins only above each limit.
    /// </summary>
    [Theory]
    [InlineData("2.03:04:05.9", "2 03:04:05")]
    [InlineData("1.00:00:00", "24:00:00")]
    [InlineData("01:00:00", "60:00")]
    [InlineData("00:59:59.9", "59:59")]
    [InlineData("-00:00:01", "00:00")]
    public void The_format_follows_the_time_left(string duration, string text)
    {
        Start(TimeSpan.Parse(duration, CultureInfo.InvariantCulture));

        Assert.Equal(text, _label.Text);
        // No frame has run yet, so a duration below zero must finish inside StartCountdown itself.
        Assert.Equal(text == "00:00" ? 1 : 0, _finishes);
    }

    [Fact]
    public void It_follows_the_clock_through_a_pause_and_finishes_once_unless_stopped()
    {
        Start(TimeSpan.FromSeconds(3.5));
        _game.App.Time.Scale = 0f;
        _game.Run(1f);
        _timer.StopCountdown();
        _game.Run(5f);
        // One second of 3.5 passed before the stop, which leaves 2.5 and shows 00:02. The five
        // seconds after it change neither label nor count.
        Assert.Equal(("00:02", 0), (_label.Text, _finishes));

        // The start time is still the old one, so all six seconds count against 3.5 and the
        // countdown ends, once.
        _timer.StartCountdown(_timer.GetStartTimeTicks(), _timer.GetDurationTicks());
        _game.Run(1f);
        Assert.Equal(("00:00", 1), (_label.Text, _finishes));
    }

    /// <summary>
    /// From 59.5 minutes, -30 reads 49.5 after one second and 29.5 after three. A change of -9 is
    /// done within the first second, so both readings are 50.5. The tolerance of 0.2 minutes
    /// absorbs the seconds that tick away meanwhile.
    /// </summary>
    [Theory]
    [InlineData(-30, 49.5, 29.5)]
    [InlineData(30, 69.5, 89.5)]
    [InlineData(-9, 50.5, 50.5)]
    public void A_change_is_rewound_at_ten_minutes_a_second(int minutes, double afterOneSecond, double atLast)
    {
        Start(TimeSpan.FromMinutes(59.5));
        _timer.ChangeTime(TimeSpan.FromMinutes(minutes).Ticks);

        _game.Run(1f);
        Assert.Equal(afterOneSecond, TimeSpan.FromTicks(_timer.TimeLeft).TotalMinutes, tolerance: 0.2);
        _game.Run(3f);
        Assert.Equal(atLast, TimeSpan.FromTicks(_timer.TimeLeft).TotalMinutes, tolerance: 0.2);
    }

    [Fact]
    public void A_rewind_too_small_to_show_in_one_frame_still_ends()
    {
        Start(TimeSpan.FromSeconds(10));
        // Moving the start three seconds back leaves seven of the ten, so 7.1 seconds are enough.
        _timer.ChangeStartTime(_timer.GetStartTimeTicks() - TimeSpan.FromSeconds(3).Ticks);

        _game.Run(7.1f);
        Assert.Equal(1, _finishes);
    }

    private void Start(TimeSpan duration) => _timer.StartCountdown(_game.App.UtcNow.Ticks, duration.Ticks);
}
