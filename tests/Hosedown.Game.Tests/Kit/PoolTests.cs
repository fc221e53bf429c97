/*
 * Checks the object pools: which instance is handed out next, what a scene change or a trim
 * destroys, and how unknown or removed ids are treated. Most tests go through GameObjectPool,
 * which takes a template and files its instances under their own pool id; others use the services
 * behind it, where ids are appended by hand. Destruction and loading finish in later frames, so
 * tests run frames before they look at the outcome.
 */
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.Shell.Scenes;
using ZMK.ObjectPool;

namespace Hosedown.Game.Tests.Kit;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame _game = new();

    private GameObjectPool Pool => _game.Resolve<GameObjectPool>();
    private IObjectPoolService Pools => _game.Resolve<IObjectPoolService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_returned_instance_is_reused_and_one_in_use_is_not()
    {
        var first = Pool.GetObject(BuildDrop);
        // The first request has registered the template under the instance's id, so the id alone
        // is enough here.
        var second = Pool.GetObjectByID<Drop>(first.GetPoolID());
        Pool.ReturnObject(first);
        // The second return must not count twice, or the last request below would be given an
        // instance already in use.
        Pool.ReturnObject(first);

        Assert.NotSame(first, second);
        Assert.Same(first, Pool.GetObject(BuildDrop));
        Assert.NotSame(first, Pool.GetObject(BuildDrop));
    }

    [Fact]
    public void The_earliest_made_of_the_returned_instances_is_reused_first()
    {
        var drops = Enumerable.Range(0, 4).Select(_ => Pool.GetObject(BuildDrop)).ToList();
        // The order of making decides, not that of returning: drops[3] comes back first, yet
        // drops[1] is handed out. At the end drops[2] is still in use, so the last request makes a
        // new one.
        Pool.ReturnObject(drops[3]);
        Pool.ReturnObject(drops[1]);
        Assert.Same(drops[1], Pool.GetObject(BuildDrop));

        Pool.ReturnObject(drops[0]);
        Assert.Equal([drops[0], drops[3]], [Pool.GetObject(BuildDrop), Pool.GetObject(BuildDrop)]);
        Assert.DoesNotContain(Pool.GetObject(BuildDrop), drops);
    }

    [Fact]
    public void Idle_instances_outlive_the_scene_and_those_in_use_end_with_it()
    {
        var (reused, idle) = (Pool.GetObject(BuildDrop), Pool.GetObject(BuildDrop));
        Pool.ReturnObject(reused);
        Pool.ReturnObject(idle);
        // This takes the earlier made of the two idle instances, so "reused" is in use when the
        // scene ends and "idle" is not.
        Pool.GetObject(BuildDrop);

        _game.App.Scenes.Add("Elsewhere", _ => { });
        _game.Open("Elsewhere");

        Assert.False(reused.IsAlive);
        Assert.Same(idle, Pool.GetObject(BuildDrop));
    }

    [Fact]
    public void The_trim_keeps_the_first_two_instances()
    {
        var drops = Enumerable.Range(0, 5).Select(_ => Pool.GetObject(BuildDrop)).ToList();

        // All five are in use, and the trim still destroys those after the first two.
        Pools.StandardObjectPool.PartialRelease();
        _game.RunFrames();

        Assert.Equal([true, true, false, false, false], drops.Select(drop => drop.IsAlive));
    }

    [Fact]
    public void Coming_back_to_the_main_menu_keeps_two_of_each_pool_out_of_those_that_outlived_the_mission()
    {
        var drops = Enumerable.Range(0, 6).Select(_ => Pool.GetObject(BuildDrop)).ToList();
        // The first stays in use and ends with the mission's scene. The trim then counts among the
        // five left over, so drops[1] and drops[2] are kept, not drops[0] and drops[1].
        drops.Skip(1).ToList().ForEach(drop => Pool.ReturnObject(drop));

        _game.Open(SceneNames.MainMenu);

        Assert.Equal([false, true, true, false, false, false], drops.Select(drop => drop.IsAlive));
        Assert.Equal([drops[1], drops[2]], [Pool.GetObject(BuildDrop), Pool.GetObject(BuildDrop)]);
        Assert.DoesNotContain(Pool.GetObject(BuildDrop), drops);
    }

    [Fact]
    public void A_removed_id_can_be_taken_again_by_another_template()
    {
        var pool = Pools.StandardObjectPool;
        pool.Append("Square", () => new SceneObject("Old").Add(new Drop()));
        var old = pool.Get("Square");

        pool.Remove("Square");
        // The id is appended again before a frame has run, so it must be free as soon as Remove
        // returns, even if the old object is still being destroyed.
        pool.Append("Square", () => new SceneObject("New").Add(new Drop()));
        _game.RunFrames();

        Assert.False(old.IsAlive);
        Assert.Equal("New", pool.Get("Square").Name);
        var failure = Assert.Throws<InvalidOperationException>(() => pool.ReturnFirst("Circle"));
        Assert.Equal("Trying to return object with no appending in pool", failure.Message);
    }

    [Fact]
    public void The_returns_by_position_skip_what_the_scene_took_with_it()
    {
        var pool = Pools.StandardObjectPool;
        pool.Append("Square", BuildDrop);
        // This one is in use when the scene changes and is destroyed with it. ReturnFirst must
        // pass over it and reach the first living instance.
        var lost = pool.Get("Square");
        _game.Open(SceneNames.MainMenu);
        var (first, middle, last) = (pool.Get("Square"), pool.Get("Square"), pool.Get("Square"));

        pool.ReturnFirst("Square");
        pool.ReturnLast("Square");

        Assert.False(lost.IsAlive);
        Assert.Equal([false, true, false], new[] { first, middle, last }.Select(each => each.ActiveSelf));
        pool.ReturnAll("Square");
        Assert.False(middle.ActiveSelf);
    }

    [Fact]
    public void A_second_scene_pool_gives_way_to_the_first()
    {
        var first = GameObjectPool.Instance;

        // The second pool is destroyed, and the tests after it make sure that the first still
        // takes returns and hands them out again.
        var second = _game.App.Instantiate(() => new SceneObject("Pool").Add(new GameObjectPool { Objects = [] }));
        _game.RunFrames();

        Assert.False(second.IsAlive);
        Assert.Same(first, GameObjectPool.Instance);
        var drop = first.GetObject(BuildDrop);
        first.ReturnObject(drop);
        Assert.Same(drop, Pool.GetObjectByID<Drop>("Drop"));
    }

    [Fact]
    public void An_unknown_id_is_an_error_to_ask_for_and_its_object_is_destroyed_when_returned()
    {
        // Built straight from the template, so the pool has no record of the id "Drop". Returning
        // the object must not register it either, as the failed request below shows.
        var stray = _game.App.Instantiate(BuildDrop);

        Pool.ReturnObject(stray);

        Assert.True(stray.Owner.IsDoomed);
        var failure = Assert.Throws<ArgumentException>(() => Pool.GetObjectByID<Drop>("Drop"));
        Assert.Equal("Object with id:[Drop] not present in Dictionary", failure.Message);
    }

    [Fact]
    public void Two_requests_for_a_new_reference_share_one_load_and_get_an_instance_each()
    {
        var reference = new ComponentReference<Drop>("Drop", BuildDrop);
        Task[] requests = [Pools.AddressableObjectPool.Get(reference), Pools.AddressableObjectPool.Get(reference)];
        // Neither request is complete until frames have run, so the second arrives while the first
        // is still loading.
        Assert.DoesNotContain(requests, request => request.IsCompleted);

        _game.RunFrames();

        Assert.All(requests, request => Assert.True(request.IsCompletedSuccessfully));
        Assert.Equal(2, _game.All<Drop>().Count);
    }

    private static Drop BuildDrop() => new SceneObject("Drop").Add(new Drop());

    private sealed class Drop : Component, IPoolableObject
    {
        /// <summary>
        /// A constant id puts all the drops of a game into one pool, which the tests on order and
        /// trimming depend on.
        /// </summary>
        public string GetPoolID() => "Drop";
    }
}
