/*
 * Casts boss abilities in a running mission and checks how long they last, where they go, whom
 * they hurt and what they leave behind. A BossFight keeps its bosses without control until a test
 * casts, so that nothing else disturbs the result. CastToTheEnd times a whole cast, while
 * DebugCastAbility only starts one and leaves the test to step the game. Outcomes are read from
 * the fight's recorded hits and from the objects still found in the game.
 */
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Fireball;
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Bosses.Kinds.Slime;
using Hosedown.Game.Bosses.Stage;

namespace Hosedown.Game.Tests.Bosses;

using static Hosedown.Game.Bosses.Abilities.BossAbilityType;
using static Hosedown.Game.Bosses.BossType;


public sealed class BossAbilityTests
{
    /// <summary>A portal opens or shuts in ten pictures of 0.025 s, each of which lasts two whole frames.</summary>
    private const float PortalSeconds = 10 * 2 / 60f;

    /// <summary>
    /// Gives one row for each boss and ability that the configuration includes, read from a game
    /// opened just for this. An ability added to a boss's setup is thus tested without a change
    /// here.
    /// </summary>
    public static TheoryData<BossType, BossAbilityType> EveryAbility()
    {
        using var game = new TestGame();
        var rows = new TheoryData<BossType, BossAbilityType>();
        foreach (var setup in game.Resolve<BossesConfig>().Bosses)
        {
            setup.AbilitiesConfig.Included.ToList().ForEach(ability => rows.Add(setup.BossType, ability.AbilityType));
        }

        return rows;
    }

    /// <summary>
    /// Times are written as sums of their parts. For the wizard's teleport, three portal moves of
    /// 20/60 s make 1 s, and the remaining 1.25 s bring it to 2.25 s.
    /// </summary>
    [Theory]
    [InlineData(GIANT, LASER, 3.16f)]
    [InlineData(GIANT, EXPLOSION_FIREBALL, 0.6f + 0.5f)]
    [InlineData(GIANT, MACHINE_GUN_BURST, 0.6f + (9 * 0.18f))]
    [InlineData(SLIME, FLAME_PUDDLE, 0.6f + 0.25f)]
    [InlineData(SLIME, ROUNDED_SHOOTING, 0.6f + 0.4f)]
    [InlineData(WIZARD, TELEPORT, (3 * PortalSeconds) + 0.25f + 0.5f + 0.5f)]
    [InlineData(WIZARD, METEORS, 0.6f + 1f)]
    [InlineData(WIZARD, WIZARD_RAYS, 0.6f + 1f)]
    [InlineData(WIZARD, MACHINE_GUN_BURST, 0.6f + 2.5f)]
    [InlineData(DRAGON, FLAME_PROTECTION, 0.6f + 1f)]
    [InlineData(DRAGON, ROUNDED_SHOOTING, 0.6f + 0.4f + 1f)]
    [InlineData(DRAGON_WITH_HORNE, MINES, 0.6f + 1f)]
    public void A_cast_ends_on_time_and_its_hazards_clear_themselves_away(BossType type, BossAbilityType ability, float seconds)
    {
        using var fight = new BossFight(type);

        // A laser that meets a wall early stops growing early.
        Assert.Equal(seconds, fight.CastToTheEnd(ability), ability == LASER ? 0.3f : 0.08f);
        // The boss is held again by now, so no new cast adds hazards while the old ones run out.
        fight.Game.Run(12f);

        // This finds anything left under the stage's parent for abilities; the next check finds a
        // skill left anywhere in the game.
        Assert.Empty(fight.Game.One<BossStageController>().AbilitiesParent.Children);
        Assert.Empty(fight.Game.All<BossSkill>());
    }

    [Theory]
    [InlineData(GIANT, 0.75f)]
    [InlineData(SLIME, 0f)]
    [InlineData(DRAGON, 0f)]
    public void A_dash_covers_ten_units_a_second_and_settles_for_half_a_second(BossType type, float recoverySeconds)
    {
        using var fight = new BossFight(type);
        var (start, startTime) = (fight.Boss.Position, 0.0);
        var warning = fight.Boss.Owner.Get<JerkExecutor>().JerkWarning;
        var lane = 0f;
        // Time and lane are taken at the moment the dash starts, so the warning before it does not
        // count. If the event never came, the lane would stay 0 and fail the range check below.
        warning.JerkStarted += () => (startTime, lane) = (fight.Now, start.DistanceTo(warning.Laser.GetHitPoint()));

        fight.CastToTheEnd(JERK);

        // The wall holds his body short of the lane's end, so the dash lasts until its time is up.
        Assert.InRange(lane, 5f, 10f);
        // A giant with a lane of 8 units takes 0.8 s to dash, 0.5 s to settle and 0.75 s to
        // recover, 2.05 s in all.
        Assert.Equal((lane / 10f) + 0.5f + recoverySeconds, fight.Now - startTime, 0.08);
        // He must end within 0.1 of walkable ground.
        Assert.NotNull(fight.Game.App.Navigation.Sample(fight.Boss.Position, 0.1f));
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void The_laser_sweeps_its_range_and_never_the_long_way_round(float playerX)
    {
        using var fight = new BossFight(GIANT);
        fight.Player.Position = new Vector2(playerX, fight.Boss.Position.Y + 0.7f);
        fight.Game.Run(0.2f);
        fight.Boss.DebugCastAbility(LASER);
        var laser = fight.Game.One<LaserCaster>();

        // The turn is summed as absolute steps frame by frame, not taken as end minus start, so a
        // detour or a swing back makes the total too large.
        var (turned, last) = (0f, laser.Owner.Angle);
        while (laser.IsAlive)
        {
            (turned, last) = (turned + MathF.Abs(Angles.Delta(last, laser.Owner.Angle)), laser.Owner.Angle);
            fight.Game.RunFrames();
        }

        Assert.Equal(
            fight.Game.Resolve<BossesConfig>().Get(GIANT).AbilitiesConfig.LaserParameters!.RotarionDispersionRange, turned, 0.1f);
        // The beam burns for many frames but may hurt the player only once.
        Assert.Single(fight.Hits);
    }

    [Fact]
    public void A_fireball_that_meets_a_wall_throws_shards_back_into_the_arena()
    {
        using var fight = new BossFight(GIANT);
        fight.Boss.DebugCastAbility(EXPLOSION_FIREBALL);
        fight.Game.RunUntil(() => fight.Game.All<ExplosionFireballItem>().Count == 1);
        // He steps aside only when the ball is already in the air, so that it flies past him and
        // bursts on a wall.
        fight.Player.Position = new Vector2(3f, 3f);
        fight.Game.RunUntil(() => fight.Game.All<ExplosionFireballSubItem>().Count == 8);
        fight.Game.Run(0.3f);

        // Eight shards spread out, and about half of them head into the wall. After 0.3 s only
        // those that flew into the arena should still have a live collider.
        Assert.InRange(fight.Game.All<ExplosionFireballSubItem>().Count(shard => shard.Collider.Enabled), 3, 5);
    }

    [Fact]
    public void A_puddle_hits_once_a_second_and_a_mine_once()
    {
        // The block closes the first game before the second one is opened.
        using (var slime = new BossFight(SLIME))
        {
            // The puddle is placed straight under the player, without a cast, so it alone can
            // account for the hits.
            var puddle = slime.Game.App.Instantiate(
                slime.Boss.Owner.Get<SlimeFlamePuddleExecutor>().FlamePuddleItem, null, slime.Player.Position);
            puddle.Setup(damage: 7, loopsCount: 4);
            slime.Game.Run(4f);
            // Three hits of 7 in 4 s: a hit on every frame, or a fourth one, would fail.
            Assert.Equal([7, 7, 7], slime.Hits.Select(hit => hit.Amount));
        }

        using var dragon = new BossFight(DRAGON_WITH_HORNE);
        var template = dragon.Game.Resolve<BossesConfig>().Get(DRAGON_WITH_HORNE).AbilitiesConfig.MinesParameters!.Mine;
        dragon.Game.App.Instantiate(template, null, dragon.Player.Position).Activate(damage: 9, workingTime: 2f);
        // He stands on the mine for twice its working time, so a second hit would have had time to
        // come.
        dragon.Game.Run(4f);
        Assert.Equal(9, Assert.Single(dragon.Hits).Amount);
    }

    [Fact]
    public void The_wizard_comes_out_of_his_portal_below_the_middle_and_in_full_view()
    {
        using var fight = new BossFight(WIZARD);
        fight.CastToTheEnd(TELEPORT);

        Assert.True(fight.Boss.Owner.IsActive);
        Assert.InRange(fight.Boss.Position.DistanceTo(new Vector2(0f, -1f)), 0f, 0.1f);
        // A mask left over from the portal would go on cutting off part of his picture.
        Assert.All(fight.Boss.Owner.AllInChildren<SpriteRenderer>(), picture => Assert.Null(picture.Mask));
    }

    [Theory]
    [MemberData(nameof(EveryAbility))]
    public void Either_side_may_die_in_the_middle_of_a_cast(BossType type, BossAbilityType ability)
    {
        // The moments fall early, in the middle and late in a cast. Each gets a new fight, because
        // a death ends the old one.
        foreach (var (seconds, bossDies) in new[] { (0.3f, false), (0.8f, true), (0.8f, false), (1.5f, true) })
        {
            using var fight = new BossFight(type);
            fight.Boss.DebugCastAbility(ability);
            fight.Game.Run(seconds);
            if (bossDies)
            {
                BossFight.Kill(fight.Boss);
            }
            else
            {
                fight.KillPlayer();
            }

            // Effects that were already under way get 4 s to run into the missing fighter; what
            // goes wrong then is read from the log.
            fight.Game.Run(4f);
            Assert.Empty(fight.Game.App.Log.Errors);
            Assert.Empty(fight.Game.All<LaserCaster>());
        }
    }
}
