/*
 * Watches how bosses behave over time, mostly through the state switcher in their payload. Fights
 * opened with holdsBosses set to false let the boss choose his own states, and the tests then look
 * for the moment he casts or leaves the arena. The others hold him, to provoke a single dash or to
 * compare the configured abilities with those he has bound.
 */
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Bosses.Stage;
using Hosedown.Game.Bosses.States;
using static Hosedown.Game.Bosses.BossType;

namespace Hosedown.Game.Tests.Bosses;

public sealed class BossBehaviorTests
{
    private const int Seeds = 3;
    private const int Minutes = 10;
    private const float LongestPauseSeconds = 30f;

    [Theory]
    [InlineData(GIANT)]
    [InlineData(SLIME)]
    [InlineData(WIZARD)]
    [InlineData(DRAGON)]
    [InlineData(DRAGON_WITH_HORNE)]
    public void A_boss_keeps_staying_walking_and_casting_inside_its_arena(BossType type)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var fight = new BossFight(type, holdsBosses: false, seed);
            // The keys come from their own seeded source, so a failing run can be repeated and the
            // game's own random sequence is left alone.
            var (states, random) = (fight.Boss.Payload.StateSwitcher, new RandomSource(seed));
            var seen = new HashSet<Type>();
            var (lastChange, wasCasting) = (fight.Now, false);
            for (var frame = 0; frame < Minutes * 60 * GameTime.FramesPerSecond; frame++)
            {
                // The player roams, to draw dashes into every corner.
                if (frame % 45 == 0)
                {
                    // Each key is set anew with a 40% chance of being down, so he also stands
                    // still at times or holds opposite keys.
                    Array.ForEach([Key.W, Key.A, Key.S, Key.D], key => fight.Game.App.Input.SetKeyDown(key, random.Chance(0.4f)));
                }

                fight.Game.RunFrames();
                seen.Add(states.Current!.GetType());
                Assert.True(BossFight.Floor.Contains(fight.Boss.Position), $"The boss is outside, at {fight.Boss.Position}.");
                Assert.True(
                    BossFight.Floor.Inflated(0.5f).Contains(fight.Player.Position),
                    $"The player was pushed out, to {fight.Player.Position}.");
                // The clock restarts only when casting begins or ends. One limit of 30 s therefore
                // catches both a cast that hangs and a boss that stops casting.
                var isCasting = states.IsIn<BossCastAbilityState>();
                (lastChange, wasCasting) = (isCasting != wasCasting ? fight.Now : lastChange, isCasting);
                Assert.True(
                    fight.Now - lastChange < LongestPauseSeconds,
                    isCasting ? "A cast never ended." : "The boss gave up casting.");
            }

            // Other states may turn up as well; these three must.
            Assert.Superset(
                new HashSet<Type> { typeof(BossStayState), typeof(BossTranslateState), typeof(BossCastAbilityState) }, seen);
        }
    }

    [Fact]
    public void A_boss_with_nowhere_to_walk_goes_on_fighting()
    {
        using var fight = new BossFight(GIANT, holdsBosses: false);
        fight.Game.One<NavigationSurface>().Clear();
        fight.Boss.SwitchState<BossStayState>();
        // He enters the walking state after the surface has been emptied, so he looks for a way
        // where there is none.
        fight.Boss.SwitchState<BossTranslateState>();

        fight.Game.RunUntil(fight.Boss.Payload.StateSwitcher.IsIn<BossCastAbilityState>, withinSeconds: 20f);
    }

    [Fact]
    public void A_boss_cannot_dash_out_through_the_open_door()
    {
        using var fight = new BossFight(SLIME);
        fight.Game.One<BossStageController>().ArenaDoor!.Open(withElevatorSound: false);
        // The player stands beyond the doorway to draw the dash towards it.
        fight.Player.Position = new Vector2(0f, -7f);
        fight.CastToTheEnd(BossAbilityType.JERK);

        // The upper limit of -3 shows that he did dash towards the door, the lower one that he
        // stopped at the edge of the floor.
        Assert.InRange(fight.Boss.Position.Y, BossFight.Floor.Min.Y, -3f);
    }

    [Fact]
    public void Every_setup_includes_only_what_its_kind_binds_and_all_abilities_are_in_use()
    {
        var used = new HashSet<BossAbilityType>();
        foreach (var type in Enum.GetValues<BossType>().Except([BossType.NONE]))
        {
            using var fight = new BossFight(type);
            var included = fight.Game.Resolve<BossesConfig>().Get(type).AbilitiesConfig.Included.ToList();

            // Both sides are sorted, as only the set of abilities matters and not the order of
            // binding.
            Assert.Equal(included.Select(ability => ability.AbilityType).Order(), fight.Boss.BoundAbilities.Order());
            // A chance entered as a fraction, such as 0.5, fails here.
            Assert.All(included, ability => Assert.True(ability.PercentToInvoke > 1));
            used.UnionWith(fight.Boss.BoundAbilities);
        }

        // Every ability but NONE must belong to at least one boss, so one that is added to the
        // enum and never bound fails.
        Assert.Equal(Enum.GetValues<BossAbilityType>().Except([BossAbilityType.NONE]), used.Order());
    }
}
