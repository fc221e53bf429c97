namespace Hosedown.Engine.Timing;

/// <summary>Something to wait for. No wait is over in the frame or step in which it began.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0f, Func<bool>? condition = null) =>
        (Kind, Length, Condition) = (kind, length, condition);

    /// <summary>The next frame, also while time stands still.</summary>
    public static Wait Frame => new(WaitKind.Unscaled);

    /// <summary>The end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>The first frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Unscaled, condition: condition);
}

internal enum WaitKind
{
    Unscaled,
    Scaled,
    Step,
}
