using R3;

namespace Hosedown.Engine.Timing;

/// <summary>The main loop as reactive streams, for plain objects and states that have no callbacks of their own.</summary>
public sealed class Streams
{
    static Streams() => ObservableSystem.RegisterUnhandledExceptionHandler(exception => Application.Current.Log.Error(exception));

    internal Streams(GameTime time, Log log)
    {
        FrameSource = new LoopFrameProvider(() => time.FrameCount, log);
        LateFrameSource = new LoopFrameProvider(() => time.FrameCount, log);
        StepSource = new LoopFrameProvider(() => time.StepCount, log);
        EveryFrame = Observable.EveryUpdate(FrameSource);
        EveryLateFrame = Observable.EveryUpdate(LateFrameSource);
        EveryStep = Observable.EveryUpdate(StepSource);
    }

    public Observable<Unit> EveryFrame { get; }
    public Observable<Unit> EveryLateFrame { get; }
    public Observable<Unit> EveryStep { get; }

    public int SubscriptionCount => FrameSource.Count + LateFrameSource.Count + StepSource.Count;

    internal LoopFrameProvider FrameSource { get; }
    internal LoopFrameProvider LateFrameSource { get; }
    internal LoopFrameProvider StepSource { get; }
}
