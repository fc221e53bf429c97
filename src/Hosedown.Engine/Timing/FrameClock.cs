namespace Hosedown.Engine.Timing;

/// <summary>A UTC clock that moves with the frames, however fast they run, and can be set forward or back.</summary>
public sealed class FrameClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _start = start.ToUniversalTime();
    private long _frames;

    public override DateTimeOffset GetUtcNow() => _start.AddTicks(_frames * TimeSpan.TicksPerSecond / GameTime.FramesPerSecond);

    public void Skip(TimeSpan span) => _start += span;

    internal void Tick() => _frames++;
}
