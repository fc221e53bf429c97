namespace Hosedown.Engine.Assets;

/// <summary>
/// Where sprites are baked and sounds rendered. A new mission asks for hundreds at once; a few threads at a time take
/// them, so that they leave the game's own thread a core and do not each keep a heap of their own.
/// </summary>
public static class BackgroundWork
{
    public static int MostAtOnce { get; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private static readonly TaskFactory Factory = new(
        CancellationToken.None,
        TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler,
        TaskContinuationOptions.None,
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MostAtOnce).ConcurrentScheduler);

    public static Task<T> Start<T>(Func<T> work) => Factory.StartNew(work);
}
