using Hosedown.Game.Tests.Support;
using Hosedown.Game.World.Assist;

namespace Hosedown.Game.Tests.World;

public sealed class AssistTests
{
    /// <param name="losses">Missions lost in the first session.</param>
    /// <param name="minutesAway">The break before the second.</param>
    /// <param name="wins">Missions won in the second.</param>
    /// <param name="factor">What is then left of an enemy's strength.</param>
    [Theory]
    [InlineData(5, 179, 0, 0.9f)]
    [InlineData(50, 0, 0, 0.24f)]
    [InlineData(5, 0, 1, 1f)]
    [InlineData(30, 180, 0, 0.7f)]
    [InlineData(0, 180, 1, 0.85f)]
    [InlineData(0, 180, 2, 1f)]
    public void Losses_and_long_breaks_weaken_the_enemies_until_the_player_wins(
        int losses, int minutesAway, int wins, float factor)
    {
        using var game = new TestGame();
        for (var i = 0; i < losses; i++)
        {
            game.Resolve<GameHelper>().IncreaseHelp();
        }

        game.Restart(() => game.Clock.Skip(TimeSpan.FromMinutes(minutesAway)));
        for (var i = 0; i < wins; i++)
        {
            game.Resolve<GameHelper>().BreakHelp();
        }

        Assert.Equal(factor, game.Resolve<GameHelper>().GetNormalizedHelpPercent(), 0.001f);
    }
}
