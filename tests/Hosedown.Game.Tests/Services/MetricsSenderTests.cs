/*
 * Checks which metrics events reach the journal file and how the playing day is counted, with the
 * sender activated by hand in each test, since both depend on that moment.
 */
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Session;

namespace Hosedown.Game.Tests.Services;

public sealed class MetricsSenderTests : IDisposable
{
    private readonly TestGame _game = new();

    private MetricsSender Sender => _game.App.Singletons.Get<MetricsSender>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_event_is_dropped_before_activation_and_once_means_once_for_the_installation()
    {
        Sender.SendMetricsEvent("early", "try", 1, once: true);
        Sender.ActivateSender();
        Sender.SendMetricsEvent("early", "try", 2, once: true);
        Sender.SendMetricsEvent("plain");

        _game.Restart();
        Sender.ActivateSender();
        Sender.SendMetricsEvent("early", "try", 3, once: true);
        // The dropped first try did not use up its one chance, so try 2 is written and try 3 is
        // not. This event is held back too, because an earlier send without the flag also counts.
        Sender.SendMetricsEvent("plain", once: true);

        string[] journal =
        [
            """{"service":"AppMetrica","event":"early","parameters":{"try":2}}""",
            """{"service":"AppMetrica","event":"plain","parameters":{}}""",
        ];
        Assert.Equal(journal, File.ReadAllLines(_game.Outside.Analytics.FilePath));
    }

    [Theory]
    [InlineData(23.9, 1)]
    [InlineData(24, 2)]
    [InlineData(-72, 1)]
    public void The_playing_day_is_fixed_at_activation(double hoursSinceFirstSession, int day)
    {
        _game.Resolve<GameStateService>().Initialize();
        _game.Clock.Skip(TimeSpan.FromHours(hoursSinceFirstSession));
        Sender.ActivateSender();
        // Whole days since the first session are counted from 1, so 23.9 hours give day 1 and 24
        // give day 2, while a clock set back stays at 1. These five days must change nothing.
        _game.Clock.Skip(TimeSpan.FromDays(5));

        Assert.Equal(day, Sender.PlayingDay);
    }
}
