/*
 * Plays a script whose tap on Decline quits the game: a note after that is harmless, but a further
 * command must fail and mention the quit.
 */
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Scripts;

namespace Hosedown.Game.Tests.Shell;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_ends_where_the_game_quits()
    {
        using var driver = new Driver(new PlaytestOptions());
        new Script(["wait 2", "tap Decline", "# a note after the end"]).Play(driver, TextWriter.Null);

        var failure = Assert.Throws<PlaytestFailure>(() => new Script(["wait 1"]).Play(driver, TextWriter.Null));
        Assert.Contains("quit", failure.Message);
    }
}
