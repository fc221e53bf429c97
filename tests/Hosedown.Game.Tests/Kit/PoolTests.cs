using Hosedown.Game.Shell.Pooling;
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
        var second = Pool.GetObjectByID<Drop>(first.GetPoolID());
        Pool.ReturnObject(first);
        Pool.ReturnObject(first);

        Assert.NotSame(first, second);
        Assert.Same(first, Pool.GetObject(BuildDrop));
        Assert.NotSame(first, Pool.GetObject(BuildDrop));
    }

    [Fact]
    public void The_earliest_made_of_the_returned_instances_is_reused_first()
    {
        var drops = Enumerable.Range(0, 4).Select(_ => Pool.GetObject(BuildDrop)).ToList();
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

        Pools.StandardObjectPool.PartialRelease();
        _game.RunFrames();

        Assert.Equal([true, true, false, false, false], drops.Select(drop => drop.IsAlive));
    }

    [Fact]
    public void An_unknown_id_is_an_error_to_ask_for_and_its_object_is_destroyed_when_returned()
    {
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
        Assert.DoesNotContain(requests, request => request.IsCompleted);

        _game.RunFrames();

        Assert.All(requests, request => Assert.True(request.IsCompletedSuccessfully));
        Assert.Equal(2, _game.All<Drop>().Count);
    }

    private static Drop BuildDrop() => new SceneObject("Drop").Add(new Drop());

    private sealed class Drop : Component, IPoolableObject
    {
        public string GetPoolID() => "Drop";
    }
}
