namespace Hosedown.Engine.Timing;

/// <summary>Keeps the continuation of every awaited task on the game's one thread.</summary>
internal sealed class MainLoopContext(Scheduler scheduler) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) => scheduler.Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;
}
