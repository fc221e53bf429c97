using System.Diagnostics;

namespace Hosedown.Engine.Desktop;

/// <summary>Holds pictures to a rate: each waits until its share of a second since the last one has passed.</summary>
internal sealed class PicturePacer
{
    /// <summary>The end of a wait is spun out, as the system's sleep may overshoot by about this much.</summary>
    private static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1.5);

    private long _period;
    private long _last = Stopwatch.GetTimestamp();

    /// <summary>Pictures a second at most; zero or less for as many as can be drawn.</summary>
    public int Rate
    {
        set => _period = value > 0 ? Stopwatch.Frequency / value : 0;
    }

    public void Wait()
    {
        var due = _last + _period;
        for (var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due); left > TimeSpan.Zero;
             left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due))
        {
            if (left > SleepSlack)
            {
                Thread.Sleep(left - SleepSlack);
            }
            else
            {
                Thread.Yield();
            }
        }

        _last = Stopwatch.GetTimestamp();
    }
}
