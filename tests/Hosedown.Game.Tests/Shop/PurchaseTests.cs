/*
 * Buys crystals, coins and sets in the shop and checks the wallet, the bonus badges, restoring and
 * a store that fails. Crystals and sets go through the store, where Choose only picks the product
 * and Buy completes the purchase; coins are paid for with crystals, so Choose is enough for them.
 * Most tests use a ShopVisit, whose ComeBackAfter moves the clock by hours and reopens the shop.
 * The last two feed the store's reports straight to a game or look only at the product table.
 */
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.Game.UI.Shop;
using Hosedown.Game.UI.Shop.Cards;
using Hosedown.Game.UI.Shop.Sections;
using Hosedown.LocalServices.Store;

namespace Hosedown.Game.Tests.Shop;

public sealed class PurchaseTests
{
    private const double HoursInAWeek = 7 * 24;

    [Fact]
    public void Every_pack_grants_its_twin_once_a_week_and_then_its_own_amount()
    {
        using var shop = new ShopVisit();
        foreach (var pack in ProductTable.CrystalPacks.Concat(ProductTable.CoinPacks))
        {
            var isCoins = pack is CoinPurchaseConfig;
            Action<InAppPurchaseType> buy = isCoins ? shop.Choose : shop.Buy;
            (shop[ResourceType.MONEY], shop[ResourceType.CRYSTALS]) = (0, isCoins ? 2 * (long)pack.PaymentPrice : 0);

            buy(pack.PurchaseType);
            buy(pack.PurchaseType);

            // The first purchase counts double and the second once, which makes three times the
            // amount.
            Assert.Equal(
                new() { [isCoins ? ResourceType.MONEY : ResourceType.CRYSTALS] = 3 * pack.PurchaseAmount }, shop.Wallet());
            // The bonus belongs to the whole shelf, so the next pack gets its twin only after the
            // week is over.
            shop.ComeBackAfter(HoursInAWeek + 1);
        }
    }

    [Fact]
    public void One_purchase_uses_up_the_bonus_of_its_shelf_until_the_week_ends()
    {
        using var shop = new ShopVisit();
        int Badges<T>()
            where T : PackPurchaseItem => shop.Driver.Eyes.All<T>().Count(card => card.BonusImage.Owner.IsActive);

        shop.Buy(InAppPurchaseType.CRYSTAL_PACK_S);
        // One crystal pack clears the badges of its whole shelf, while the three coin packs keep
        // theirs.
        Assert.Equal((0, 3), (Badges<DiamondPurchaseItem>(), Badges<MoneyPurchaseItem>()));

        // Turning the clock back a week must not bring the bonus back.
        shop.ComeBackAfter(-HoursInAWeek);
        Assert.Equal(0, Badges<DiamondPurchaseItem>());

        // Counted from a week before the purchase, two weeks less 30 seconds is half a minute
        // before the bonus returns.
        shop.ComeBackAfter((2 * HoursInAWeek) - (30d / 3600));
        Assert.Equal(0, Badges<DiamondPurchaseItem>());
        Assert.Contains("0d 0h 0m", shop.Driver.Eyes.Texts());
        // The six badges return while the shop stays open, and the countdown starts on a new week.
        shop.Driver.Wait(30f);
        Assert.Equal(6, Badges<DiamondPurchaseItem>());
        Assert.Contains("6d 23h 59m", shop.Driver.Eyes.Texts());
    }

    [Fact]
    public void Coins_cannot_be_had_until_the_wallet_covers_their_price()
    {
        using var shop = new ShopVisit();
        var pack = ProductTable.CoinPacks[0];
        // One crystal short buys nothing. With the exact price the purchase goes through and still
        // counts double, so the refused attempt did not use up the bonus.
        shop[ResourceType.CRYSTALS] = (long)pack.PaymentPrice - 1;
        shop.Choose(pack.PurchaseType);
        Assert.Equal(0, shop[ResourceType.MONEY]);

        shop[ResourceType.CRYSTALS]++;
        shop.Choose(pack.PurchaseType);
        Assert.Equal(new() { [ResourceType.MONEY] = 2 * pack.PurchaseAmount }, shop.Wallet());
    }

    [Fact]
    public void Sets_are_sold_once_and_restored_only_to_a_save_that_never_had_them()
    {
        using var shop = new ShopVisit();
        foreach (var set in ProductTable.Sets)
        {
            shop.Buy(set.PurchaseType);
        }

        // Taken before the crystal pack is bought below, so comparing with it later shows that
        // restoring brings back the sets but not that pack.
        var goods = shop.Wallet();
        Assert.Equal((5000, 250), (goods[ResourceType.MONEY], goods[ResourceType.CRYSTALS]));
        // Nine resources stand at 50 each, besides the coins and crystals.
        Assert.Equal(9, goods.Count(each => each.Value == 50));
        Assert.False(shop.Shows<OneTimePurchaseItemsCreator>());

        shop.Buy(InAppPurchaseType.CRYSTAL_PACK_S);
        shop.Driver.App.Saves.Flush();
        // Only the Data folder goes. The store's own record of the purchases must survive, or
        // there would be nothing to restore; the empty wallet below shows that the save is new.
        Directory.Delete(Path.Combine(shop.Driver.DataFolder, "Data"), recursive: true);
        shop.ComeBackAfter(0);
        Assert.Empty(shop.Wallet());
        // The second press also reports success, but must not grant the sets again.
        for (var press = 0; press < 2; press++)
        {
            Assert.True(shop.Driver.Resolve<PurchaseHandler>().TryRestorePurchase());
            shop.Driver.Wait(0.5f);
            Assert.Equal(goods, shop.Wallet());
        }

        shop.ComeBackAfter(0);
        Assert.False(shop.Shows<OneTimePurchaseItem>());
    }

    [Fact]
    public void A_cancelled_or_failed_purchase_grants_nothing_and_keeps_the_bonus()
    {
        using var shop = new ShopVisit();
        shop.Choose(InAppPurchaseType.CRYSTAL_PACK_S);
        shop.Tap("STORE_CANCEL");
        // The first attempt is cancelled by the player and the second is failed by the store;
        // neither may grant, log or use up the bonus.
        shop.Store.Fails = true;
        shop.Choose(InAppPurchaseType.CRYSTAL_PACK_S);

        Assert.Empty(shop.Wallet());
        Assert.Empty(shop.Events("buy"));
        Assert.All(shop.Driver.Eyes.All<DiamondPurchaseItem>(), card => Assert.True(card.BonusImage.Owner.IsActive));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_store_that_does_not_start_leaves_prices_loading_and_buttons_deaf(bool fails, bool isSilent)
    {
        using var shop = new ShopVisit(services => (services.Store.Fails, services.Store.IsSilent) = (fails, isSilent));
        (shop.Store.Fails, shop.Store.IsSilent) = (false, false);
        shop.Choose(InAppPurchaseType.CRYSTAL_PACK_S);

        Assert.All(shop.Driver.Eyes.All<StoreButton>(), button => Assert.Equal("loading", button.Price.Text));
        Assert.False(shop.Shows<StoreSheet>());
    }

    [Fact]
    public void Only_known_products_that_were_paid_for_are_granted()
    {
        using var game = new TestGame();
        var pack = ProductTable.CrystalPacks[0];
        // A few frames pass first so that the game is running when the store reports.
        game.RunFrames(3);
        game.Outside.Store.Report(
            new("nonsense", TransactionState.Purchased),
            new(pack.AndroidSKU, TransactionState.Deferred),
            new(pack.AndroidSKU, TransactionState.Failed),
            new(pack.AndroidSKU, TransactionState.Purchased));
        game.RunFrames(3);

        Assert.Contains("Can not find config for in app purchase with id:[nonsense]", Assert.Single(game.App.Log.TakeErrors()));
        // Four reports lead to one grant: the unknown product is logged as an error, and the
        // deferred and failed ones give nothing. The amount is the plain one, without the shop's
        // double.
        Assert.Equal(pack.PurchaseAmount, game.Resolve<IResourceService>().GetResourceAmount(ResourceType.CRYSTALS));
    }

    [Fact]
    public void The_catalogue_has_every_product_once()
    {
        var products = ProductTable.Catalogue.Purchases;
        // Skip leaves out the lowest enum value. The rest must match the sorted product types one
        // for one, so a missing or repeated product fails.
        Assert.Equal(Enum.GetValues<InAppPurchaseType>().Skip(1), products.Select(product => product.PurchaseType).Order());
        Assert.Distinct(products.Select(product => product.AndroidSKU));
    }
}
