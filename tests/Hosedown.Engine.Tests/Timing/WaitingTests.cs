/*
 * Checks when waiting work resumes and when it is dropped: delayed calls, routines, awaited delays
 * and step subscriptions. Tests start their waits on `_owner` or the scheduler, advance a
 * windowless application by frames, then look at `_calls`, the frame counts or the log. xUnit
 * builds a new instance per case, so application and counter start afresh, and Dispose fails a
 * test that leaves errors logged.
 */
using R3;

namespace Hosedown.Engine.Tests.Timing;

public sealed class WaitingTests : IDisposable
{
    private readonly TestApp _test = new();
    private readonly Component _owner;
    private int _calls;

    public WaitingTests() => _owner = _test.Root.AddChild("owner").Add(new Blank());

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1f, 60, 50)]
    [InlineData(0.5f, 120, 50)]
    public void A_second_of_game_time_is_an_exact_number_of_frames_and_steps(float scale, int frames, int steps)
    {
        _test.App.Time.Scale = scale;
        _owner.CallAfter(1f, () => _calls++);

        _test.RunUntil(() => _calls > 0);

        // Steps follow game time and stay at 50, while half scale needs twice the frames: 120 / 60
        // * 0.5 = 1 s.
        Assert.Equal((frames, steps), (_test.App.Time.FrameCount, _test.App.Time.StepCount));
    }

    [Fact]
    public void While_time_stands_still_only_unscaled_waits_end()
    {
        _test.App.Time.Scale = 0f;
        _owner.CallAfter(0.1f, () => _calls += 100);
        _owner.CallAfter(Wait.Step, () => _calls += 10);
        _owner.CallAfter(Wait.UnscaledSeconds(0.1f), () => _calls++);

        _test.Run(1f);

        // The weights tell which wait ended: the scaled one would add 100 and the step one 10.
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void Deactivating_ends_routines_for_good_but_not_delayed_calls()
    {
        var routine = _owner.StartRoutine(CountFrames());
        var called = false;
        _owner.CallAfter(0.1f, () => called = true);

        _owner.Owner.SetActive(false);
        _test.Run(0.2f);
        _owner.Owner.SetActive(true);
        _test.Run(0.2f);

        // The single count comes from StartRoutine itself, which runs up to the first yield: no
        // frame passes before the deactivation.
        Assert.Equal((1, false, true), (_calls, routine.IsRunning, called));
    }

    [Fact]
    public void Nothing_resumes_on_a_destroyed_object_or_after_a_cancellation()
    {
        using var cancellation = new CancellationTokenSource();
        CountAfter(_owner.Delay(0.5f)).Forget();
        CountAfter(_test.App.Scheduler.Delay(0.5f, cancellation.Token)).Forget();
        _owner.CallAfter(0.5f, () => _calls++);
        // A second holds 50 steps, so even after skipping 10 this would count if it outlived its
        // owner.
        _test.App.Streams.EveryStep.Skip(10).Subscribe(_ => _calls++).AddTo(_owner);

        _owner.Owner.Destroy();
        cancellation.Cancel();
        _test.Run(1f);

        Assert.Equal((0, 0, 0), (_calls, _test.App.Scheduler.PendingCount, _test.App.Streams.SubscriptionCount));
    }

    [Fact]
    public void Nested_tasks_resume_in_the_same_frame_and_a_forgotten_failure_is_logged()
    {
        async Task Outer()
        {
            await CountAfter(_owner.WaitFor(Wait.Frame));
            throw new InvalidOperationException("late failure");
        }

        // Outer reaches its await through `_owner`, not through App, whose getter would otherwise
        // set the context.
        _test.App.MakeCurrent();
        Outer().Forget();
        _test.RunFrames();

        // Taking the error also removes it from the log, where Dispose would fail on it.
        Assert.Contains("late failure", Assert.Single(_test.App.Log.TakeErrors()));
    }

    [Fact]
    public void Cancelling_a_finished_call_does_not_touch_the_one_that_reuses_its_record()
    {
        var finished = _owner.CallAfter(0f, () => { });
        _test.RunFrames();
        _owner.CallAfter(0f, () => _calls++);

        finished.Cancel();
        _test.RunFrames();

        Assert.Equal(1, _calls);
    }

    private async Task CountAfter(WaitAwaiter wait)
    {
        await wait;
        _calls++;
    }

    private IEnumerable<Wait> CountFrames()
    {
        while (true)
        {
            _calls++;
            yield return Wait.Frame;
        }
    }

    private sealed class Blank : Component;
}
