/*
 * Exercises three kinds of progress that outlive a session, using the game's own services and,
 * where time matters, a clock skipped during a restart. Services are resolved again after a
 * restart, because the old objects belong to the closed game.
 */
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World.Assist;
using ZMK.Data;

namespace Hosedown.Game.Tests.Progression;

/// <summary>The character's level, the account's level and the difficulty assist.</summary>
public sealed class LevelTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_character_climbs_to_its_last_level_and_keeps_its_stats_over_a_restart()
    {
        var character = _game.Resolve<CharacterProgressService>();
        while (!character.IsMaxLevel)
        {
            // What the upgrade preview promises is noted first, since it changes once the level is
            // raised.
            var promised = character.ActualHealthPoints + character.GetUpgradableHealthValue();
            character.AppendCharacterLevel(CharacterType.DEFAULT_CHARACTER);
            Assert.Equal(promised, character.ActualHealthPoints);
        }

        var reached = (character.Level, character.ActualHealthPoints, character.ActualDamage);
        _game.Restart();

        character = _game.Resolve<CharacterProgressService>();
        Assert.Equal(reached, (character.Level, character.ActualHealthPoints, character.ActualDamage));
        // The character starts at level 1, so the last level is one more than the number of
        // upgrades.
        Assert.Equal(_game.Resolve<CharactersConfig>().Get(CharacterType.DEFAULT_CHARACTER).UpgradesCount() + 1, character.Level);
    }

    [Theory]
    [InlineData(new long[] { 90, 30 }, 2, 20)]
    [InlineData(new long[] { 100 }, 2, 0)]
    [InlineData(new long[] { 1000 }, 2, 900)]
    [InlineData(new long[] { 1000, 1, 1, 1 }, 3, 100)]
    public void Experience_gives_one_level_at_a_time_up_to_the_last(long[] gains, long level, long progress)
    {
        // Built by hand with 100 for each of three levels, to keep the cases independent of the
        // game's own table. Gains of 90 and 30 make 120, which is level 2 with 20 left. A single
        // gain of 1000 still gives one level and keeps 900; the next gain gives the next, and at
        // the last level progress is held at 100.
        var account = new PlayerProgressService(_game.Resolve<IDataService>(), new PlayerProgressConfig([100, 100, 100]));

        Array.ForEach(gains, account.AppendCurrentProgress);

        Assert.Equal((level, progress), (account.GetCurrentLevel(), account.GetCurrentProgress()));
    }

    /// <param name="outcomes">A letter for each mission since the break: W won, L lost.</param>
    [Theory]
    [InlineData(0, 0, "LLLLL", 0.9f)]
    [InlineData(0, 10, "W", 1f)]
    [InlineData(0, 74, "LL", 0.24f)]
    [InlineData(179, 60, "", 0.4f)]
    [InlineData(180, 60, "", 0.7f)]
    [InlineData(180, 0, "LW", 0.85f)]
    [InlineData(180, 0, "WW", 1f)]
    public void Help_follows_losses_wins_and_breaks(int minutesAway, int storedHelp, string outcomes, float factor)
    {
        // Stored before the restart, because the break is weighed when the game starts. The factor
        // is 1 minus the help in hundredths: 60 gives 0.4. A break of 179 minutes leaves that
        // alone, while 180 halves the help to 30 and gives 0.7.
        _game.Resolve<IDataService>().Models.Resolve<GameHelpModel>().SetHelpPercent(storedHelp);
        _game.Restart(() => _game.Clock.Skip(TimeSpan.FromMinutes(minutesAway)));
        var helper = _game.Resolve<GameHelper>();

        // Order matters, as a win cuts the help that earlier losses built up.
        foreach (var outcome in outcomes)
        {
            (outcome == 'W' ? (Action)helper.BreakHelp : helper.IncreaseHelp)();
        }

        Assert.Equal(factor, helper.GetNormalizedHelpPercent(), tolerance: 1e-6f);
    }
}
