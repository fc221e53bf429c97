/*
 * Compares what a cast does to a player who stands still with what it does to one who moves, rolls
 * or walks off. HitsOf plays one cast in a new fight, lets a given script steer the player, and
 * returns the times of his hits; Walk and Hold are the pieces such scripts are made of. Fights use
 * the same seed, so two runs of one cast differ only by the script. The remaining tests place or
 * repeat hazards themselves and look at where they appear.
 */
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Combat.Players;
using static Hosedown.Game.Bosses.Abilities.BossAbilityType;
using static Hosedown.Game.Bosses.BossType;

namespace Hosedown.Game.Tests.Bosses;

/// <summary>Every hazard is announced and can be escaped with the keys, by a player who needs a moment to react.</summary>
public sealed class BossDodgeTests
{
    /// <summary>
    /// No route starts earlier than this after an announcement; some wait longer, until the attack
    /// has taken its aim.
    /// </summary>
    private const float ReactionSeconds = 0.3f;

    /// <summary>The shards of a fireball only sting, and are not counted.</summary>
    private const long Sting = 1;

    /// <param name="type">Who casts.</param>
    /// <param name="ability">What is cast.</param>
    /// <param name="distance">How far below the boss the player stands.</param>
    /// <param name="startsAfter">Seconds from the announcement until he moves.</param>
    /// <param name="route">The keys he holds, each for a fifth of a second.</param>
    [Theory]
    [InlineData(GIANT, JERK, 4.3f, 0.9f, "AAAA")]
    [InlineData(SLIME, JERK, 4.3f, 0.9f, "AAAA")]
    [InlineData(DRAGON, JERK, 4.3f, 0.9f, "DDDD")]
    [InlineData(GIANT, LASER, 4.3f, ReactionSeconds, "AAAAA")]
    [InlineData(DRAGON_WITH_HORNE, LASER, 4.3f, ReactionSeconds, "AAAAA")]
    [InlineData(GIANT, EXPLOSION_FIREBALL, 4.3f, 0.6f, "AAA")]
    [InlineData(DRAGON_WITH_HORNE, EXPLOSION_FIREBALL, 4.3f, 0.6f, "AAA")]
    [InlineData(GIANT, MACHINE_GUN_BURST, 4.3f, 0.9f, "AAAAAWWWWW")]
    [InlineData(WIZARD, MACHINE_GUN_BURST, 4.3f, 0.9f, "AAAAAWWWWWWWW")]
    [InlineData(DRAGON_WITH_HORNE, MACHINE_GUN_BURST, 4.3f, 0.9f, "AAAAAAAA")]
    [InlineData(WIZARD, METEORS, 4.3f, 0.9f, "AAAAWWWWWWWWWDDDDDDD")]
    [InlineData(SLIME, ROUNDED_SHOOTING, 2f, ReactionSeconds, "AAAAASS")]
    [InlineData(DRAGON, ROUNDED_SHOOTING, 2f, ReactionSeconds, "DDDDDSS")]
    [InlineData(SLIME, FLAME_PUDDLE, 0.5f, ReactionSeconds, "SSSS")]
    [InlineData(DRAGON, FLAME_PROTECTION, 1.4f, ReactionSeconds, "SSSS")]
    public void An_attack_hits_whoever_stands_still_and_misses_whoever_walks_away(
        BossType type, BossAbilityType ability, float distance, float startsAfter, string route)
    {
        // The run without input comes first, as a control: if the attack could not reach him
        // anyway, escaping it would prove nothing.
        var standing = HitsOf(type, ability, distance, _ => { });
        Assert.NotEmpty(standing);
        // Hits are listed in the order they land, so the first entry is the earliest, counted from
        // the start of the cast.
        Assert.True(standing[0] >= 0.5, "The attack came unannounced.");

        // With a start of 0.9 and the route "AAAA" he walks left from 0.9 s to 1.7 s and then
        // stands still for the rest of the run.
        Assert.Empty(HitsOf(type, ability, distance, fight => Walk(fight, startsAfter, route)));
    }

    [Theory]
    [InlineData(GIANT, JERK)]
    [InlineData(GIANT, EXPLOSION_FIREBALL)]
    public void A_well_timed_roll_goes_straight_through_an_attack(BossType type, BossAbilityType ability)
    {
        const float distance = 4.3f;
        const float rollAheadSeconds = 0.25f;
        // A first run without input finds the time of the hit, which the second run repeats
        // because the seed is the same. If it lands at 1.5 s, the roll starts at 1.25 s.
        var impact = (float)HitsOf(type, ability, distance, _ => { })[0];

        Assert.Empty(HitsOf(type, ability, distance, fight =>
        {
            fight.Game.One<PlayerMovementComponent>().IgnoresRollLock = true;
            fight.Game.Run(impact - rollAheadSeconds);
            Hold(fight, Key.Space, 0.05f);
        }));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("SSSSS", false)]
    public void A_cross_that_opens_on_the_player_leaves_time_to_walk_out(string route, bool hurts)
    {
        using var fight = new BossFight(WIZARD);
        var rays = fight.Game.Resolve<BossesConfig>().Get(WIZARD).AbilitiesConfig.WizardRaysParameters!;
        fight.Player.Position = new Vector2(0f, -1f);
        // The cross is placed directly on him instead of being cast, so that it is certain to open
        // where he stands.
        fight.Game.App.Instantiate(rays.WizardRay, null, fight.Player.Position).Activate(rays);

        // With the empty route this only lets the reaction time pass, and he stays where he is.
        Walk(fight, ReactionSeconds, route);
        fight.Game.Run(3f);

        Assert.Equal(hurts, fight.Hits.Count > 0);
    }

    [Fact]
    public void Crosses_open_inside_the_arena()
    {
        using var fight = new BossFight(WIZARD);
        fight.Player.Position = new Vector2(-3f, -3f);
        // A single cast might land inside by luck, so several are tried with the player near a
        // corner.
        for (var cast = 0; cast < 6; cast++)
        {
            fight.CastToTheEnd(WIZARD_RAYS);
            Assert.All(fight.Game.All<WizardRayItem>(), cross => Assert.True(BossFight.Floor.Contains(cross.Position)));
        }
    }

    [Fact]
    public void No_mine_is_laid_under_the_player()
    {
        using var fight = new BossFight(DRAGON_WITH_HORNE);
        // He never moves, so any hit means that a mine was laid under him; twenty casts give
        // chance enough room to do so.
        for (var cast = 0; cast < 20; cast++)
        {
            fight.CastToTheEnd(MINES);
        }

        Assert.Empty(fight.Hits);
    }

    /// <summary>The seconds after its announcement at which one cast hurts a player who plays as given.</summary>
    private static List<double> HitsOf(BossType type, BossAbilityType ability, float distance, Action<BossFight> play)
    {
        using var fight = new BossFight(type);
        fight.Player.Position = fight.Boss.Position - new Vector2(0f, distance);
        // The new position gets a moment to take effect before the boss aims at it.
        fight.Game.Run(0.1f);

        var start = fight.Now;
        // This returns at once, so the script below runs during the cast. The boss is held again
        // afterwards, which keeps a second attack out of the list.
        fight.StartCast(ability);
        play(fight);
        // Hits that come after the script has ended still count, such as those of slow shots or of
        // lasting hazards.
        fight.Game.Run(5f);
        return [.. fight.Hits.Where(hit => hit.Amount > Sting).Select(hit => hit.Time - start)];
    }

    private static void Walk(BossFight fight, float startsAfter, string route)
    {
        fight.Game.Run(startsAfter);
        foreach (var letter in route)
        {
            // Each letter is the name of a key, so "A" becomes Key.A. No frame runs between two
            // letters, so equal ones join into one long walk.
            Hold(fight, Enum.Parse<Key>($"{letter}"), 0.2f);
        }
    }

    private static void Hold(BossFight fight, Key key, float seconds)
    {
        fight.Game.App.Input.SetKeyDown(key, true);
        fight.Game.Run(seconds);
        // The release is seen only in the next frame, which the caller has to run.
        fight.Game.App.Input.SetKeyDown(key, false);
    }
}
