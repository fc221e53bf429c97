/*
 * Pins down the order in which components are called and what becomes of objects that are
 * switched, moved, destroyed or carried over to another scene. Probes write each callback with
 * their owner's name into one shared list, so a single comparison checks both which calls came and
 * in what order. Tests that care only about later calls run a frame first and clear the list,
 * which removes the start-up calls. The remaining tests look at the children, poses and scenes
 * themselves.
 */
using Autofac;

namespace Hosedown.Engine.Tests.Scenes;

public sealed class ObjectLifeTests : IDisposable
{
    private readonly TestApp _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tree_is_injected_then_created_then_enabled_and_gets_its_first_frame_before_any_frame()
    {
        _test.App.Scenes.Add("Room", root =>
        {
            root.Add(new TextInstaller());
            // One probe sits below the other, so the expected list shows each stage finishing for
            // the whole tree before the next begins, parent before child.
            root.AddChild("a").Add(new InjectedProbe(_calls)).Owner.AddChild("b").Add(new InjectedProbe(_calls));
        });

        _test.App.Scenes.Load("Room");
        _test.RunFrames();

        Assert.Equal(
            [
                "a hello", "b hello", "a created", "b created", "a enabled", "b enabled",
                "a first", "b first", "a frame", "b frame",
            ],
            _calls);
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_does_not_double_the_callbacks()
    {
        var probe = _test.Root.AddChild("a").Add(new Probe(_calls));
        _test.RunFrames();
        _calls.Clear();

        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        _test.RunFrames();

        // No second "first" appears: being enabled again does not bring back the first frame, and
        // the frame itself comes only once.
        Assert.Equal(["a disabled", "a enabled", "a frame"], _calls);
    }

    [Fact]
    public void A_resting_component_misses_its_frames_until_woken_and_then_comes_after_those_that_never_rested()
    {
        var sleeper = _test.Root.AddChild("a").Add(new Sleeper(_calls));
        _test.Root.AddChild("b").Add(new Probe(_calls));
        _test.RunFrames();
        _calls.Clear();

        // Resting and waking before the next frame costs the sleeper nothing, not even its place
        // ahead of b.
        sleeper.Rest(true);
        sleeper.Rest(false);
        _test.RunFrames();
        sleeper.Rest(true);
        _test.RunFrames(2);
        // Switching the object off and on does not wake it: the callbacks come, but the next frame
        // is b's alone.
        sleeper.Owner.SetActive(false);
        sleeper.Owner.SetActive(true);
        _test.RunFrames();
        // Waking twice must not enter it twice. After a real rest it is called behind b, so the
        // list ends with "b frame", "a frame".
        sleeper.Rest(false);
        sleeper.Rest(false);
        _test.RunFrames();

        Assert.Equal(
            ["a frame", "b frame", "b frame", "b frame", "a disabled", "a enabled", "b frame", "b frame", "a frame"],
            _calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        var parent = _test.Root.AddChild("parent");
        var probe = parent.AddChild("a").Add(new Probe(_calls));
        _test.RunFrames();
        _calls.Clear();

        parent.Destroy();
        Assert.True(probe.IsAlive);
        // The first of the two frames still calls the probe and then destroys it; the second shows
        // that nothing more comes.
        _test.RunFrames(2);

        Assert.Equal(["a frame", "a disabled", "a destroyed"], _calls);
        Assert.False(probe.IsAlive);
        Assert.Empty(_test.Root.Children);
    }

    [Fact]
    public void Children_that_leave_in_any_order_leave_the_rest_in_theirs()
    {
        var (crowd, elsewhere) = (_test.Root.AddChild("crowd"), _test.Root.AddChild("elsewhere"));
        var children = Enumerable.Range(0, 60).Select(i => crowd.AddChild($"{i}")).ToList();
        _test.RunFrames();

        // Enough leave, from the back, the front and the middle, for the holes to be closed on the way.
        foreach (var i in new[] { 59, 0, 30, 31, 7 }.Concat(Enumerable.Range(33, 25)))
        {
            children[i].SetParent(elsewhere);
        }

        // A destroyed child keeps its place until the frame ends, so a frame runs before the order
        // is changed further.
        children[12].Destroy();
        _test.RunFrames();
        children[20].SiblingIndex = 0;
        children[3].SetParent(elsewhere);

        // Of 1 to 58 this leaves 27 names: 1 to 32 without the six listed, and 58. With 20 moved
        // to the front, child 58 therefore has index 27. The other parent holds its children in
        // order of arrival.
        var stayed = Enumerable.Range(1, 58).Where(i => i is not (3 or 7 or 12 or 20 or 30 or 31) and (< 33 or > 57));
        Assert.Equal(["20", .. stayed.Select(i => $"{i}")], crowd.Children.Select(child => child.Name));
        Assert.Equal(stayed.Count(), children[58].SiblingIndex);
        Assert.Equal(
            ["59", "0", "30", "31", "7", .. Enumerable.Range(33, 25).Select(i => $"{i}"), "3"],
            elsewhere.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_object_and_the_frame_goes_on()
    {
        _test.Root.AddChild("culprit").Add(new Thrower());
        _test.Root.AddChild("a").Add(new Probe(_calls));

        _test.RunFrames();

        // One frame means one throw, so exactly one error is expected, and it must name the
        // object. The probe added after the thrower still has to get its frame.
        Assert.Contains("culprit", Assert.Single(_test.App.Log.TakeErrors()));
        Assert.Contains("a frame", _calls);
    }

    [Fact]
    public void A_held_scene_stops_at_nine_tenths_and_only_persistent_objects_survive_its_activation()
    {
        var scenes = _test.App.Scenes;
        var local = _test.Root.AddChild("local");
        var kept = scenes.Persistent.Root.AddChild("kept");
        scenes.Add("Next", _ => { });
        var load = scenes.LoadInBackground("Next");
        load.AllowActivation = false;

        // However long it is given, the load waits at 0.9 while activation is forbidden, and the
        // old scene stays alive in the meantime.
        _test.Run(1f);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, local.IsAlive));

        load.AllowActivation = true;
        _test.RunFrames();
        Assert.Equal(("Next", true, false, true), (scenes.Active.Name, load.IsDone, local.IsAlive, kept.IsAlive));
    }

    [Fact]
    public void A_child_of_a_mirrored_parent_is_placed_and_aimed_in_the_world()
    {
        var parent = _test.Root.AddChild(new SceneObject("parent") { LocalPosition = new(10, 0), LocalScale = new(-2, 2) });
        var child = parent.AddChild("child", new(1, 1));
        child.LocalAngle = 30f;
        // The parent's scale of (-2, 2) takes (1, 1) to (-2, 2), and its position adds 10 to X.
        // The mirror also turns an angle of 30 into 180 - 30 = 150.
        Assert.Equal(new Vector2(8, 2), child.Position);
        Assert.Equal(150f, child.Right.ToAngle(), 0.01f);

        parent.LocalPosition = Vector2.Zero;
        // The new parent has no mirror, so the child's own pose has to be worked out afresh for
        // its place and aim in the world to stay the same.
        child.SetParent(_test.Root, keepWorldPose: true);
        Assert.Equal(new Vector2(-2, 2), child.Position);
        Assert.Equal(150f, child.Right.ToAngle(), 0.01f);
    }

    [Fact]
    public void An_object_that_moves_in_steps_is_drawn_at_an_even_pace()
    {
        var walker = _test.Root.AddChild(new SceneObject("walker") { Interpolated = true }).Add(new Walker()).Owner;
        // A few frames pass first, so that drawing has earlier steps to work from before the pace
        // is measured.
        _test.RunFrames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = walker.DrawPosition.X;
            _test.RunFrames();
            // The walker moves one unit a second, but only in steps. Its drawn position must still
            // advance by one frame's length in every frame, whether or not a step fell into it.
            Assert.Equal(GameTime.FrameLength, walker.DrawPosition.X - before, 1e-4f);
        }
    }

    private class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// The name is read at the time of the call, and the list belongs to the test, so probes on
        /// different objects write into one sequence.
        /// </summary>
        protected void Note(string call) => calls.Add($"{Owner.Name} {call}");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");
    }

    private sealed class Sleeper(List<string> calls) : Probe(calls)
    {
        public void Rest(bool resting) => IsResting = resting;
    }

    private sealed class InjectedProbe(List<string> calls) : Probe(calls)
    {
        /// <summary>
        /// Nothing here calls this private method: the engine finds it and fills the parameter with
        /// the string that TextInstaller registered, before OnCreated.
        /// </summary>
        private void InjectDependencies(string text) => Note(text);
    }

    private sealed class TextInstaller : Component, IInstaller
    {
        public void Install(ContainerBuilder builder) => builder.RegisterInstance("hello");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Walker : Component
    {
        protected override void OnStep() => Position += Vector2.UnitX * App.Time.Delta;
    }
}
