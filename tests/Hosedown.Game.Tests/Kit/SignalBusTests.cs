/*
 * Checks how the signal bus delivers nested signals, signals to departed subscribers and signals
 * to subscribers that throw. Handlers write into the shared _heard list, which the tests examine
 * after firing. The order of the Subscribe calls is therefore part of each scenario.
 */
using Hosedown.Game.Bosses.States;
using Hosedown.Game.Tests.Support;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Kit;

public sealed class SignalBusTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    private ISignalBusService Bus => _game.Resolve<ISignalBusService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_signal_fired_by_a_subscriber_is_delivered_before_the_next_subscriber_runs()
    {
        // Subscribed ahead of Hear, so "inner" comes first only if the nested Fire runs to its end
        // inside this handler.
        Bus.Subscribe<BossOnlyStaySignal>(_ => Bus.Fire(new BossOnlyTranslateSignal()));
        Bus.Subscribe<BossOnlyStaySignal>(Hear);
        Bus.Subscribe<BossOnlyTranslateSignal>(_ => _heard.Add("inner"));

        Bus.Fire(new BossOnlyStaySignal());

        Assert.Equal(["inner", "outer"], _heard);
    }

    [Fact]
    public void Whoever_has_left_is_not_called_even_by_a_delivery_under_way()
    {
        var owner = _game.Root.AddChild("Listener").Add(new Listener());
        Bus.Subscribe<BossOnlyStaySignal>(owner, _ => _heard.Add("destroyed"));
        // Stands before Hear in the order, so Hear is removed while the delivery that would reach
        // it is already running.
        Bus.Subscribe<BossOnlyStaySignal>(_ => Bus.Unsubscribe<BossOnlyStaySignal>(Hear));
        Bus.Subscribe<BossOnlyStaySignal>(Hear);
        owner.Owner.Destroy();
        _game.RunFrames();

        Bus.Fire(new BossOnlyStaySignal());
        // No handler here takes a string; firing one must pass without an exception.
        Bus.Fire("not a signal");

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_subscriber_that_throws_is_logged_and_the_others_still_run()
    {
        Bus.Subscribe<BossOnlyStaySignal>(_ => throw new InvalidOperationException("Out of water"));
        Bus.Subscribe<BossOnlyStaySignal>(Hear);

        Bus.Fire(new BossOnlyStaySignal());

        Assert.Single(_heard);
        Assert.Contains("Out of water", Assert.Single(_game.App.Log.TakeErrors()));
    }

    private void Hear(BossOnlyStaySignal signal) => _heard.Add("outer");

    private sealed class Listener : Component;
}
