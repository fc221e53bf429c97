/*
 * Pins down the rules for reward chests and the bonus timer: how countdowns pass from place to
 * place, what a chest may contain and how the bonus windows repeat. Place fills the places and
 * Statuses reads them back in order. Time is moved by hand through the game's clock, and where
 * time away matters the clock skips during a restart.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Tutorial;
using static Hosedown.Game.Progression.Chests.RewardedChestPlaceType;
using static Hosedown.Game.Progression.Chests.RewardedChestStatus;

namespace Hosedown.Game.Tests.Progression;

public sealed class ChestRuleTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Resolved on each use, so that checks after a restart read the new game's service.
    /// </summary>
    private RewardedChestsService Chests => _game.Resolve<RewardedChestsService>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, PLACED, PLACED)]
    [InlineData(true, READY_TO_OPEN, COUNTDOWN)]
    public void Time_away_ends_a_countdown_and_under_vip_runs_on_through_the_queue(
        bool vip, RewardedChestStatus second, RewardedChestStatus third)
    {
        Place(RewardedChestType.RED, RewardedChestType.BASIC, RewardedChestType.GOLDEN);
        // Only the first chest is set counting. Without VIP the other two must stay as they were
        // placed.
        Chests.SetFinishTime(FIRST);
        // Opening times are in minutes, added up over the places as they are now filled.
        var wholeQueue = TimeSpan.FromMinutes(Chests.GetPlaceTypes().Sum(Chests.GetOpenTime));
        var queueEnds = _game.App.UtcNow + wholeQueue;
        if (vip)
        {
            _game.Resolve<MonetizationModule>().ContinuousVipService.AppendVip(1);
        }

        // Stops twenty minutes before the whole queue would be done, so under VIP the third chest
        // is still counting while the first two are ready.
        _game.Restart(() => _game.Clock.Skip(wholeQueue - TimeSpan.FromMinutes(20)));

        Assert.Equal([READY_TO_OPEN, second, third], Statuses());
        // Under VIP the third chest ends where the unbroken queue ends: each countdown starts at
        // the end of the one before it, not when the game is opened again. A chest that was never
        // started has 0.
        Assert.Equal(vip ? queueEnds.Ticks : 0, Chests.GetPlaceData(THIRD)!.FinishTime);
    }

    [Fact]
    public void Vip_starts_one_waiting_chest_at_a_time_in_slot_order()
    {
        // Four chests for three places: the golden one finds no room, and the last check shows
        // that it did not push out the red one.
        Place(RewardedChestType.BASIC, RewardedChestType.BASIC, RewardedChestType.RED, RewardedChestType.GOLDEN);
        Assert.Equal([PLACED, PLACED, PLACED], Statuses());

        _game.Resolve<MonetizationModule>().ContinuousVipService.AppendVip(1);
        Assert.Equal([COUNTDOWN, PLACED, PLACED], Statuses());

        // Ending the first countdown is what starts the second; the third goes on waiting.
        Chests.SetFinishCountdown(FIRST);
        Assert.Equal([READY_TO_OPEN, COUNTDOWN, PLACED], Statuses());
        Assert.Equal(RewardedChestType.RED, Chests.GetPlaceData(THIRD)!.ChestType);
    }

    [Fact]
    public void Counts_grow_with_the_chests_level()
    {
        var money = new RewardedChestPotentialResource
        {
            ResourceType = ResourceType.MONEY,
            MinCount = 10,
            MaxCount = 20,
            MinScalingFactor = 2.5f,
            MaxScalingFactor = 5f,
        };

        // The factor is added once for each level above the first, and fractions are cut off. The
        // minimum at level 2 is 10 + 2.5, given as 12, and at level 3 it is 15; the maximum at
        // level 3 is 20 + 2 * 5 = 30.
        Assert.Equal(
            (10, 20, 12, 15, 30),
            (money.GetMinCount(1), money.GetMaxCount(1), money.GetMinCount(2), money.GetMinCount(3), money.GetMaxCount(3)));
    }

    [Theory]
    [InlineData(RewardedChestType.BASIC, true)]
    [InlineData(RewardedChestType.RED, true)]
    [InlineData(RewardedChestType.GOLDEN, true)]
    [InlineData(RewardedChestType.RED, false)]
    public void A_chest_holds_what_its_dialog_promises(RewardedChestType type, bool pastTheTutorial)
    {
        if (pastTheTutorial)
        {
            _game.Resolve<TutorialProgressService>().SetFinished(TUTOR_NAME_ID.CHEST_REGION_CHEST_TAKEN);
        }

        var rewardService = _game.Resolve<ChestRewardService>();
        var promised = rewardService.GetPotentialResources(type);
        for (var level = 1; level <= 30; level++)
        {
            var rewards = rewardService.Roll(type, level);

            Assert.All(rewards, reward => Assert.True(reward.Count > 0));
            // Past the tutorial a weapon is never below the chest's level. Before it, any level
            // from 1 is accepted.
            Assert.All(
                rewards.Select(reward => reward.Model).OfType<EquipmentModel>(),
                weapon => Assert.InRange(weapon.EquipmentLevel, pastTheTutorial ? level : 1, level + 2));
            // One resource may be promised in several rows, so their limits are added up before
            // the comparison. A resource missing from the roll counts as 0 and fails if a minimum
            // was promised.
            foreach (var rows in promised.GroupBy(row => row.ResourceType))
            {
                var got = rewards.Where(reward => GroupOf(reward) == rows.Key).Sum(reward => reward.Count);
                Assert.InRange(got, rows.Sum(row => row.GetMinCount(level)), rows.Sum(row => row.GetMaxCount(level)));
            }

            // The other direction: nothing may drop that the dialog did not list.
            Assert.All(rewards, reward => Assert.Contains(GroupOf(reward), promised.Select(row => row.ResourceType)));
        }

        // Drawings are recognised by their reward type; other rewards by the resource type they
        // carry.
        static ResourceType GroupOf(ChestRewardParameter reward) =>
            reward.RewardType == ChestRewardType.REWARD_DRAWINS ? ResourceType.DRAWINGS : reward.RawResourceType;
    }

    [Fact]
    public void Bonus_windows_stay_in_step_with_the_first()
    {
        // Seven days are 6,048,000,000,000 ticks. This is the nearest value a float can hold,
        // 245,760 ticks more, and the checks below compare exact ticks.
        const long Week = 6_048_000_245_760;
        var (purchases, start) = (new InAppPurchaseModel(), _game.App.UtcNow.Ticks);

        Assert.True(purchases.SetupBonusTimer(7));
        // A window is still open, so a second call must change nothing and say so.
        Assert.False(purchases.SetupBonusTimer(7));
        Assert.Equal(start + Week, purchases.GetBonusFinishTicks());

        _game.Clock.Skip(TimeSpan.FromDays(27));
        Assert.True(purchases.SetupBonusTimer(7));
        // Day 27 lies in the fourth window, which runs from day 21 to day 28. The new start is
        // therefore three weeks after the first, not the moment of the call.
        Assert.Equal(start + (3 * Week), purchases.GetBonusStartTicks());
    }

    private void Place(params RewardedChestType[] types) =>
        Array.ForEach(types, type => Chests.SetupRewardedChest(type, level: 1));

    /// <summary>
    /// Needs a chest in each place, since an empty one gives null and would throw here.
    /// </summary>
    private RewardedChestStatus[] Statuses() =>
        [.. Chests.GetPlaceTypes().Select(place => Chests.GetPlaceData(place)!.ChestStatus)];
}
