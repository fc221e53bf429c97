using System.Runtime.CompilerServices;

namespace Hosedown.Engine.Timing;

/// <summary>Lets an async method wait on the main loop. A wait that is cancelled or loses its owner never resumes.</summary>
public readonly struct WaitAwaiter(Scheduler scheduler, Wait wait, Component? owner, CancellationToken cancellation)
    : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public WaitAwaiter GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => scheduler.CallAfter(wait, continuation, owner, cancellation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
