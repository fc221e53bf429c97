using R3;

namespace Hosedown.Engine.Timing;

/// <summary>The main loop as reactive streams, for plain objects and states that have no callbacks of their own.</summary>
public sealed class Streams
{
    static Streams() => ObservableSystem.RegisterUnhandledExceptionHandler(exception => Application.Current.Log.Error(exception));

    internal Streams(GameTime time, Log log)
    {
        FrameSource = new LoopFrameProvider(() => time.FrameCount, log);
        StepSource = new LoopFrameProvider(() => time.StepCount, log);
        EveryFrame = Observable.EveryUpdate(FrameSource);
        EveryStep = Observable.EveryUpdate(StepSource);
    }

    public Observable<Unit> EveryFrame { get; }
    public Observable<Unit> EveryStep { get; }

    public int SubscriptionCount => FrameSource.Count + StepSource.Count;

    internal LoopFrameProvider FrameSource { get; }
    internal LoopFrameProvider StepSource { get; }
}
