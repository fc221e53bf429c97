/*
 * Checks tweens by the values they give a scene object after a known number of frames. Tests start
 * tweens on `_thing` or on children of the root, run the application for a set time at 60 frames a
 * second, and compare angle, position or completion. Expected values therefore depend on the frame
 * count and on the ease, which some tests set to linear to keep the sums plain.
 */
using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _test = new();
    private readonly SceneObject _thing;

    public TweenTests() => _thing = _test.Root.AddChild("Thing");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tween_eases_out_from_where_its_delay_finds_the_object_and_ends_on_the_frame()
    {
        var tween = _thing.RotateTo(100f, 1f).After(0.5f);
        _test.Run(0.25f);
        _thing.LocalAngle = 20f;

        _test.Run(0.75f);
        // One second has passed, half of it delay, so the tween is halfway. Starting from 20, it
        // has covered 75% of the 80 degrees left: 20 + 60 = 80. Starting from 0 it would show 75.
        Assert.Equal(80f, _thing.LocalAngle, 0.01f);
        // The end is at 1.5 s, frame 90; these 29 bring the count to 89.
        _test.RunFrames(29);
        Assert.False(tween.IsComplete);
        _test.RunFrames();
        Assert.Equal((true, 100f), (tween.IsComplete, _thing.LocalAngle));
    }

    [Fact]
    public void A_path_passes_through_each_point_in_turn()
    {
        Vector2[] points = [new(1f, 2f), new(3f, 0f), new(-1f, 1f)];
        _thing.FollowPath(points, 3f).Eased(Ease.Linear);

        // Time is shared equally between points, not by distance: the second leg is about 2.8
        // units long and the third 4.1, yet both take 1 s.
        foreach (var point in points)
        {
            _test.Run(1f);
            Assert.Equal(0f, _thing.Position.DistanceTo(point), 0.01f);
        }
    }

    [Fact]
    public void In_a_pause_only_unscaled_and_instant_tweens_complete()
    {
        _test.App.Time.Scale = 0f;
        Tween[] tweens = [_thing.ScaleTo(2f, 0f), _thing.RotateTo(9f, 0.1f).Unscaled(), _thing.MoveTo(Vector2.One, 0.1f)];
        // Even a tween of no duration is not complete when created; it needs a frame.
        Assert.False(tweens[0].IsComplete);

        _test.Run(1f);
        Assert.Equal([true, true, false], tweens.Select(tween => tween.IsComplete));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 2.5f, 10f)]
    [InlineData(LoopStyle.BackAndForth, 7.5f, 0f)]
    public void A_second_pass_restarts_or_comes_back(LoopStyle style, float midway, float end)
    {
        _thing.RotateTo(10f, 1f).Eased(Ease.Linear).Looped(2, style);

        _test.Run(1.25f);
        // A quarter into the second pass: 10 * 0.25 = 2.5 when restarting, 10 * 0.75 = 7.5 on the
        // way back.
        Assert.Equal(midway, _thing.LocalAngle, 0.01f);
        _test.Run(2f);
        Assert.Equal(end, _thing.LocalAngle);
    }

    [Fact]
    public void A_looped_sequence_runs_every_step_once_in_each_pass()
    {
        var angles = new List<float>();
        void Note() => angles.Add(_thing.LocalAngle);
        _thing.StartSequence().Append(_thing.RotateTo(10f, 0.1f)).Call(Note)
            .Wait(0.1f).Append(_thing.RotateTo(0f, 0f)).Call(Note).Looped(2);

        _test.Run(1f);
        Assert.Equal([10f, 0f, 10f, 0f], angles);
    }

    [Fact]
    public void An_await_resumes_on_completion_but_not_after_a_kill_or_the_owners_end()
    {
        var (killed, destroyed) = (_test.Root.AddChild("Killed"), _test.Root.AddChild("Destroyed"));
        Task[] waits = [Turn(_thing), Turn(killed), Turn(destroyed)];
        _test.Run(0.1f);
        killed.KillTweens();
        destroyed.Destroy();
        _test.Run(1f);

        // IsCompleted would also be true for a cancelled or faulted task, so false means that the
        // await was simply left pending.
        Assert.Equal([true, false, false], waits.Select(wait => wait.IsCompleted));
        Assert.Equal(0, _test.App.Tweens.Count);

        static async Task Turn(SceneObject target) => await target.RotateTo(90f, 0.5f);
    }

    [Fact]
    public void No_ease_jumps()
    {
        const int samples = 1000;

        foreach (var ease in Enum.GetValues<Ease>())
        {
            var jumps = Enumerable.Range(0, samples).Select(
                i => MathF.Abs(ease.At((i + 1f) / samples) - ease.At((float)i / samples)));
            // A linear ease moves 0.001 per sample; the limit leaves room for slopes up to about
            // 50.
            Assert.True(jumps.Max() < 0.05f, $"{ease} jumps.");
        }
    }
}
