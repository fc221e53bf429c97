namespace Hosedown.Engine.Timing;

/// <summary>A call that waits in the scheduler. The default value stands for none and is safe to cancel.</summary>
public readonly struct ScheduledCall
{
    private readonly PendingCall? _call;
    private readonly int _use;

    internal ScheduledCall(PendingCall call) => (_call, _use) = (call, call.Use);

    public bool IsPending => _call is { IsWanted: true } && _call.Use == _use;

    public void Cancel()
    {
        if (IsPending)
        {
            _call!.Callback = null;
        }
    }
}

/// <summary>The scheduler's record of one call; records are reused, and <see cref="Use"/> tells the uses apart.</summary>
internal sealed class PendingCall
{
    public int Use { get; set; }
    public Action? Callback { get; set; }
    public Component? Owner { get; set; }
    public CancellationToken Cancellation { get; set; }
    public Wait Wait { get; set; }

    /// <summary>The frame or step in which the wait began.</summary>
    public long Began { get; set; }

    public double Due { get; set; }

    public bool IsWanted => Callback is not null && Owner is not { IsAlive: false } && !Cancellation.IsCancellationRequested;
}
