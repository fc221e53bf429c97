/*
 * Checks what the game reports to AppMetrica, AppsFlyer and Firebase when a player buys something
 * or watches a video. The first two tests play through ShopVisit and compare the analytics journal
 * from a remembered line onwards, so events of the start and of opening the shop don't count. The
 * last one calls the purchase service on a bare TestGame instead. The decimal comma is set before
 * the game starts, to show which texts follow the culture and which keep the point.
 */
using System.Globalization;
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Revenue;
using Hosedown.LocalServices;
using ZMK.Advertisement;

namespace Hosedown.Game.Tests.Shop;

/// <summary>Runs under a culture that writes a decimal comma.</summary>
public sealed class RevenueEventTests
{
    /// <summary>
    /// The crystal pack costs real money and goes through the store's confirmation, so Buy is used;
    /// the coin pack costs crystals, has no confirmation and needs just Choose. The same price
    /// reads "4,99$" for AppMetrica but 4.99 in the two revenue events.
    /// </summary>
    [Fact]
    public void Purchases_reach_the_three_services_in_order_and_only_real_money_is_revenue()
    {
        CultureInfo.CurrentCulture = DecimalComma();
        using var shop = new ShopVisit();
        var before = shop.Events().Count;
        shop.Buy(InAppPurchaseType.CRYSTAL_PACK_M);
        shop.Choose(InAppPurchaseType.COIN_PACK_S);

        Assert.Equal(
            [
                "AppMetrica first_buy day=1 item_id=CRYSTAL_PACK_M_X2",
                "AppMetrica shop_item_buy price_type=IN_APP item_id=CRYSTAL_PACK_M_X2 price=4,99$",
                "AppsFlyer af_purchase af_currency=USD af_revenue=4.99 af_quantity=1 af_content_type=CRYSTAL_PACK_M_X2"
                    + " af_content_id=hosedown.crystal_pack_m_x2",
                "Firebase in_app_purchase_revenue currency=USD value=4.99 quantity=1 content_type=CRYSTAL_PACK_M_X2"
                    + " content=hosedown.crystal_pack_m_x2",
                "AppMetrica shop_item_buy price_type=IN_GAME item_id=COIN_PACK_S_X2 price=40$",
            ],
            shop.Events().Skip(before));

        // A second real purchase must not report a first one again, so this searches the whole
        // journal.
        shop.Buy(InAppPurchaseType.CRYSTAL_PACK_S);
        Assert.Single(shop.Events("first_buy"));
    }

    [Fact]
    public void A_video_is_reported_with_its_impression_and_the_totals_outlast_a_restart()
    {
        CultureInfo.CurrentCulture = DecimalComma();
        using var shop = new ShopVisit();
        var before = shop.Events().Count;
        StartVideo(shop);
        // Outlasts the video, so that it ends by itself and counts as shown.
        shop.Driver.Wait(5f);

        const string Impression = "ad_platform=localads ad_source=local ad_unit_name=rewarded_video currency=USD value=0.01";
        Assert.Equal(
            [
                "AppMetrica ad_reward_show placement=here",
                "AppMetrica ad_reward_shown placement=here",
                $"Firebase ad_impression_mediation {Impression}",
                $"Firebase ad_impression {Impression}",
                "Firebase total_revenue value=0.01 currency=USD",
                "AppsFlyer ad_impression ad_platform=LocalAds adNetwork=local adUnit=rewarded_video instanceName=safety_tip"
                    + " currency=USD value=0,01 auctionId= lifetimeRevenue= country= ab= segmentName= placement="
                    + " instanceId= precision=estimated"
                    + " encryptedCPM= conversionValue=",
            ],
            shop.Events().Skip(before));

        // Restarts without moving the clock. Of the two videos that follow, one is closed early
        // and one fails after it was reported ready; together they give a single cancel.
        shop.ComeBackAfter(0);
        StartVideo(shop);
        shop.Tap("Close");
        ((LocalServiceSet)shop.Driver.Resolve<IOutsideServices>()).Advertisements.FailsToShow = true;
        StartVideo(shop);
        Assert.Single(shop.Events("ad_reward_cancel placement=here"));
        // Three starts make two impressions, one from before the restart. At 0.01 each that is
        // 0.02 / 2 * 1000 = 10 per thousand.
        Assert.Equal(2, shop.Driver.App.Preferences.GetInt("userImpressions"));
        Assert.Equal(10f, shop.Driver.App.Preferences.GetFloat("userEcpm"), precision: 3);
    }

    [Fact]
    public void A_service_with_missing_dependencies_says_so_and_gets_nothing()
    {
        // The status has to be set through arrange, which TestGame runs before it installs the
        // game.
        using var game = new TestGame(arrange: services => services.Firebase.Status = DependencyStatus.UnavailableMissing);
        game.RunFrames(3);
        game.Resolve<InAppPurchaseService>().ApplyPurchase(ProductTable.CrystalPacks[0]);

        Assert.Contains(
            "Could not resolve all Firebase dependencies: UnavailableMissing", Assert.Single(game.App.Log.TakeErrors()));
        Assert.Contains("AppsFlyer", Assert.Single(File.ReadAllLines(game.Outside.Analytics.FilePath)));
    }

    /// <summary>
    /// A new instance can be changed, unlike the shared invariant culture.
    /// </summary>
    private static CultureInfo DecimalComma() => new("") { NumberFormat = { NumberDecimalSeparator = "," } };

    /// <summary>
    /// Returns half a second into the video, so the caller chooses between waiting for its end and
    /// closing it.
    /// </summary>
    private static void StartVideo(ShopVisit shop)
    {
        var advertisements = shop.Driver.Resolve<IAdvertisementService>();
        shop.Driver.WaitUntil(advertisements.IsRewardedReady, "a video");
        advertisements.PlayRewarded(null, null, "here");
        shop.Driver.Wait(0.5f);
    }
}
