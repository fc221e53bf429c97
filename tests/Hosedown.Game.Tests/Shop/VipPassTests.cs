/*
 * Tests the VIP pass: how durations add up, when the daily prize is due and how long videos are
 * free. xUnit makes a new instance for each test, so each has its own ShopVisit and save. Time
 * passes in two ways, by ComeBackAfter, which moves the clock and restarts, and by Wait, which
 * lets the running game go on.
 */
using Hosedown.Game.Dialogs.Vip;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Shop;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;

namespace Hosedown.Game.Tests.Shop;

public sealed class VipPassTests : IDisposable
{
    private readonly ShopVisit _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Passes_add_up_and_the_discount_goes_with_the_first()
    {
        _shop.Complete(MissionType.FIRE_STATION_LOCATION_LOOP_2_MISSION_6_BOSS_FIGHT);
        _shop.Tap("VIP_OPEN");
        Assert.Contains("$1.49", _shop.Driver.Eyes.Texts());

        _shop.Buy(InAppPurchaseType.VIP_PASS_7D);
        ClaimPrize();
        Assert.DoesNotContain("$1.49", _shop.Driver.Eyes.Texts());

        _shop.Buy(InAppPurchaseType.VIP_PASS_7D);
        _shop.Buy(InAppPurchaseType.VIP_PASS_30D);
        _shop.Buy(InAppPurchaseType.VIP_PASS_365D);
        // 7 + 7 + 30 + 365 = 409 days, less the moments that have passed since the first purchase.
        Assert.Contains(_shop.Driver.Eyes.Texts(), text => text.StartsWith("408d 23h 59m", StringComparison.Ordinal));
        Assert.Equal(
            ["VIP_PASS_7D_SALE", "VIP_PASS_7D", "VIP_PASS_30D", "VIP_PASS_365D"],
            _shop.Events("shop_item_buy").Select(line => line.Split("item_id=")[1].Split(' ')[0]));
        // Four purchases on the same day bring one prize.
        Assert.Single(_shop.Events("vip_reward"));
    }

    [Fact]
    public void The_prize_comes_once_a_day_and_its_streak_breaks_after_two()
    {
        BuyAWeek();
        // Hours are counted from the previous start. Since the purchase they add up to 2, -28, 30,
        // 31 and 81, so turning the clock back brings no prize. The prize at 81 comes 51 hours
        // after the one at 30, more than two days, and the streak starts again at day 1.
        foreach (var (hours, isDue) in new[] { (2, false), (-30, false), (58, true), (1, false), (50, true) })
        {
            _shop.ComeBackAfter(hours);
            Assert.Equal(isDue, _shop.Shows<DailyVipPrizesDialog>());
        }

        Assert.Equal(["day=1", "day=2", "day=1"], _shop.Events("vip_reward").Select(line => line.Split(' ')[^1]));
        // The loop never taps the claim button, yet the wallet holds all three prizes: the amounts
        // do not depend on that tap.
        Assert.Equal(30, _shop[ResourceType.FIREFIGHTER_TOKEN]);
        Assert.Equal(60, _shop.Wallet().Values.Sum());
    }

    [Fact]
    public void A_prize_that_is_due_at_the_launch_is_reported_and_waits_over_the_menu()
    {
        using var driver = new Driver(new PlaytestOptions());
        driver.SkipTutorial();
        driver.Wait(2f);
        driver.Hands.Tap("CONSENT_ACCEPT");
        driver.Wait(2f);
        // Writing the end into the model gives a pass without a purchase, so no prize has been
        // shown before the restart.
        var pass = driver.Resolve<MonetizationModule>().ContinuousVipService.GetModel();
        pass.SetFinishDurationTicks(driver.App.UtcNow.AddDays(7).Ticks);

        driver.Restart();
        driver.WaitUntil(() => driver.App.Scenes.Active.Name == SceneNames.MainMenu, "the menu");
        driver.Wait(2f);

        Assert.True(MetricsSender.Instance.IsSent(MetricsConstants.VIP_REWARD));
        Assert.NotNull(driver.Eyes.Find("VIP_PRIZE_CLAIM"));
    }

    [Fact]
    public void Videos_are_free_until_the_pass_runs_out()
    {
        // The gate calls back at once when no video is needed. Otherwise the call has not come by
        // the time Run returns, and the answer is false.
        bool IsFree()
        {
            var isRewarded = false;
            var asker = _shop.Driver.Eyes.All<InAppPurchaseStore>().Single();
            _shop.Driver.Resolve<AdvertisementGate>().Run(asker, MetricsAdsPlaceConstants.MISSED_REWARD, () => isRewarded = true);
            return isRewarded;
        }

        BuyAWeek();
        // Comes back 20 seconds before the week is over. The waits after the purchase and in Enter
        // use up some of them, so the 20 seconds below surely pass the end.
        _shop.ComeBackAfter((7 * 24) - (20d / 3600));
        Assert.True(IsFree());

        _shop.Driver.Wait(20f);
        Assert.False(IsFree());
        // The clock is now within the week again, but a pass that has run out must stay so.
        _shop.ComeBackAfter(-24);
        Assert.False(_shop.Vip.IsVipActive());
    }

    private void BuyAWeek()
    {
        _shop.Tap("VIP_OPEN");
        _shop.Buy(InAppPurchaseType.VIP_PASS_7D);
        ClaimPrize();
    }

    private void ClaimPrize()
    {
        // Gives the prize window time to open over the shop.
        _shop.Driver.Wait(1.5f);
        _shop.Tap("VIP_PRIZE_CLAIM");
    }
}
