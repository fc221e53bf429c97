using R3;

namespace Hosedown.Engine.Timing;

/// <summary>Drives reactive work from one phase of the main loop, in the order it was subscribed.</summary>
internal sealed class LoopFrameProvider(Func<long> count, Log log) : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _work = [];

    public int Count => _work.Count;

    public override long GetFrameCount() => count();

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Run()
    {
        var registered = _work.Count;
        var kept = 0;
        for (var i = 0; i < registered; i++)
        {
            var item = _work[i];
            if (Advance(item))
            {
                _work[kept++] = item;
            }
        }

        _work.RemoveRange(kept, registered - kept);
    }

    private bool Advance(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(count());
        }
        catch (Exception exception)
        {
            log.Error(exception);
            return false;
        }
    }
}
