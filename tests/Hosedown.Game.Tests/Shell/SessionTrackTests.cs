/*
 * Checks how long the player was away, as worked out when the session service is created.
 */
using Hosedown.Game.Shell.Session;

namespace Hosedown.Game.Tests.Shell;

public sealed class SessionTrackTests
{
    [Fact]
    public void Time_away_counts_from_the_closing_of_the_window_and_an_unreadable_time_counts_as_none()
    {
        using var game = new TestGame();
        Assert.Equal(TimeSpan.Zero, game.Resolve<SessionTrackService>().LastLaunchTime);

        game.Clock.Skip(TimeSpan.FromMinutes(20));
        // Only the hour between closing and reopening counts, not the 20 minutes played before. A
        // first start reports zero, as does a stored text that is no time.
        game.Restart(() => game.Clock.Skip(TimeSpan.FromHours(1)));
        Assert.Equal(TimeSpan.FromHours(1), game.Resolve<SessionTrackService>().LastLaunchTime);

        game.App.Preferences.SetString(SessionTrackService.OfflineTimeKey, "yesterday");
        Assert.Equal(TimeSpan.Zero, new SessionTrackService(game.App).LastLaunchTime);
    }
}
