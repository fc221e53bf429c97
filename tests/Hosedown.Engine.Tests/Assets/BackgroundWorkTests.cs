/*
 * Checks that background work is limited in how much runs at once, loses nothing and passes errors
 * on through the task. The pieces count themselves in and out with interlocked operations, since
 * they run on several threads.
 */
using Hosedown.Engine.Assets;

namespace Hosedown.Engine.Tests.Assets;

public sealed class BackgroundWorkTests
{
    [Fact]
    public async Task A_burst_of_work_runs_only_a_few_pieces_at_once_and_all_of_it_is_done()
    {
        var (running, most) = (0, 0);
        var pieces = Enumerable.Range(0, 40).Select(i => BackgroundWork.Start(() =>
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            // The sleep keeps pieces overlapping, so that a missing limit would show in the
            // highest count.
            Thread.Sleep(2);
            Interlocked.Decrement(ref running);
            return i;
        })).ToArray();

        Assert.Equal(Enumerable.Range(0, 40), await Task.WhenAll(pieces));
        Assert.InRange(most, 1, BackgroundWork.MostAtOnce);
    }

    [Fact]
    public async Task A_piece_that_fails_hands_its_error_to_whoever_waits_for_it()
    {
        var failing = BackgroundWork.Start<int>(() => throw new InvalidDataException("bad picture"));
        var next = BackgroundWork.Start(() => 7);

        await Assert.ThrowsAsync<InvalidDataException>(() => failing);
        Assert.Equal(7, await next);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        // If another thread changed the target after it was read, the exchange writes nothing and
        // the loop reads again. It ends without writing once the target is at least the value.
        for (var seen = target; value > seen; seen = target)
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
            {
                return;
            }
        }
    }
}
