/*
 * Builds the shop page as one tall scrolling column with the VIP banner, the bonus timer and the
 * shelves of crystals, coins and sets. Build creates the scroll first and then fills its column
 * through the Add methods, whose call order is the order on the page. AddShelf makes a title and
 * an empty grid; a creator component then gets the grid, a card method from ShopCards and lists of
 * product types from ProductTable. The three creators and the timer's label end up in one
 * InAppPurchaseStore on the page.
 */
using Hosedown.Content.Screens.Menu;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.UI.Shop;
using Hosedown.Game.UI.Shop.Cards;
using Hosedown.Game.UI.Shop.Sections;

namespace Hosedown.Content.Screens.Shop;

/// <summary>The shop page of the main menu: one long shelf under an awning.</summary>
internal static class ShopScreen
{
    private const float Width = 680f;
    /// <summary>
    /// Set by hand and not measured from the shelves, so another row of cards needs a new value
    /// here.
    /// </summary>
    private const float ContentHeight = 2280f;
    private const float Gap = 16f;
    /// <summary>
    /// The cards' width in ShopCards fits this count and Gap exactly, so the three must change
    /// together.
    /// </summary>
    private const int Columns = 3;

    public static void Build(UiElement page)
    {
        // Assigned inside the callback, so AddScroll has to run it before returning: the calls
        // below need the column, and null! only quiets the compiler until then.
        ColumnLayout shelves = null!;
        var scroll = page.AddScroll("Shop", Canvas.DesignSize.X, 0f, view =>
        {
            var content = view.AddBox("Content", Width, ContentHeight);
            shelves = content.AddColumn("Shelves", Width, Gap).Docked(Anchors.Top, 0f, -104f);
            return content;
        });
        // The inset of 96 - 16 = 80 is less than the top bar's height, so the scroll reaches a
        // little beneath the bar. The awning is added afterwards and so lies over the shelves as
        // they move past.
        scroll.Rect.Stretch(0f, TopBar.Height - Gap, 0f, 0f);
        page.AddImage("ui/shop/awning").Docked(Anchors.Top, 0f, 10f - TopBar.Height).Blocking();

        AddVipBanner(shelves);
        var timer = AddBonusTimer(shelves);
        // The list is evaluated from left to right and each call adds its shelf to the column, so
        // reordering PurchaseCreators also reorders the page.
        page.Owner.Add(new InAppPurchaseStore
        {
            BonusTimerText = timer,
            PurchaseCreators = [AddCrystals(shelves), AddCoins(shelves), AddSets(shelves)],
        });
        page.Owner.Add(new PremshopScrollContentHandler
        {
            ContentRect = scroll.Content,
            BaseHight = ContentHeight,
            BaseHightForLongDevices = ContentHeight - Gap,
        });
    }

    private static void AddVipBanner(UiElement shelves)
    {
        var banner = shelves.AddImage("ui/shop/vip-banner", Width, 256f);
        banner.AddShowcase(UiColors.Gold, x: -200f, edge: 22f);
        banner.AddChief(270f, -200f, 24f);
        banner.AddLabel("VIP_TITLE", 48f, 380f).Tinted(UiColors.Gold).At(116f, 72f);
        banner.AddParagraph("VIP_TEASER", 390f, 62f, 23f).At(116f, 12f);
        var button = banner.AddButton("VIP_OPEN", ButtonColor.Yellow, 280f, 72f).Clicking().At(116f, -60f);
        banner.Owner.Add(new VipPurpose { VipButton = button });
    }

    /// <summary>
    /// Returns the time label alone, which the store takes as BonusTimerText; the "x2" and the two
    /// other texts are fixed here. Those texts end at 100 + 330 = 430 and the clock starts at 680 -
    /// 16 - 216 = 448.
    /// </summary>
    private static Label AddBonusTimer(UiElement shelves)
    {
        var strip = shelves.AddInset(Width, 92f);
        var (star, multiplier) = strip.AddBurst(78f);
        star.At(Anchors.Left, 50f, 0f);
        multiplier.Text = "x2";
        strip.AddLabel("SHOP_BONUS_TITLE", TextSize.Body, 330f)
            .Tinted(UiColors.Gold)
            .Aligned(Anchors.Left)
            .Docked(Anchors.Left, 100f, 14f);
        strip.AddLabel("SHOP_BONUS_HINT", TextSize.Small, 330f)
            .Tinted(UiColors.Muted)
            .Aligned(Anchors.Left)
            .Docked(Anchors.Left, 100f, -18f);
        var (pill, time) = strip.AddClock(216f, 44f);
        pill.Docked(Anchors.Right, -16f);
        return time;
    }

    private static CrystalsPurchaseItemsCreator AddCrystals(UiElement shelves)
    {
        var grid = AddShelf(shelves, "RESOURCE_CRYSTALS", ShopCards.PackSize);
        // The creator sits on the grid's own object, which is also the parent it is given for the
        // cards.
        return grid.Add(new CrystalsPurchaseItemsCreator
        {
            PurchaseItemsParent = grid,
            PurchaseItem = ShopCards.Crystals,
            PurchaseTypes = TypesOf(ProductTable.CrystalPacks),
            BonusPurchaseTypes = TwinsOf(ProductTable.CrystalPacks),
        });
    }

    private static MoneyPurchaseItemsCreator AddCoins(UiElement shelves)
    {
        var grid = AddShelf(shelves, "RESOURCE_MONEY", ShopCards.PackSize);
        return grid.Add(new MoneyPurchaseItemsCreator
        {
            PurchaseItemsParent = grid,
            PurchaseItem = ShopCards.Coins,
            PurchaseTypes = TypesOf(ProductTable.CoinPacks),
            BonusPurchaseTypes = TwinsOf(ProductTable.CoinPacks),
        });
    }

    private static OneTimePurchaseItemsCreator AddSets(UiElement shelves)
    {
        // The title and the grid get a column of their own, while the sold-out panel goes next to
        // it in shelves. The panel can thus be shown with the section hidden, and it is as tall as
        // one row of set cards, 400.
        var section = shelves.AddColumn("Sets", Width, Gap);
        var grid = AddShelf(section, "SHOP_SETS", ShopCards.SetSize);
        var thanks = shelves.AddInset(Width, ShopCards.SetSize.Y).Hidden();
        thanks.AddShowcase(UiColors.Water);
        thanks.AddIcon("ui/icon-shop", 200f).At(0f, 56f);
        thanks.AddParagraph("SHOP_SETS_SOLD_OUT", 560f, 90f, TextSize.Heading).At(0f, -110f);
        return section.Owner.Add(new OneTimePurchaseItemsCreator
        {
            PurchaseItemsParent = grid,
            PurchaseItem = ShopCards.Set,
            PurchaseTypes = TypesOf(ProductTable.Sets),
            SoldOutView = thanks.Owner,
        });
    }

    /// <summary>
    /// Adds the ribbon and the grid as two separate children, so the parent must be a column that
    /// stacks them. A row with fewer than three cards is centred.
    /// </summary>
    private static SceneObject AddShelf(UiElement parent, string title, Vector2 card)
    {
        parent.AddRibbon(480f, 76f).Face.AddLabel(title, TextSize.Heading, 380f);
        return parent.AddGrid("Cards", Columns, card, new Vector2(Gap), centersShortRow: true).Owner;
    }

    private static InAppPurchaseType[] TypesOf(IEnumerable<WrappedInAppPurchaseConfig> products) =>
        [.. products.Select(product => product.PurchaseType)];

    /// <summary>
    /// Keeps the order and length of the packs, so entry i here is the bonus twin of entry i in
    /// TypesOf for the same table. A pack listed there must have a linked bonus product, or reading
    /// its PurchaseType fails.
    /// </summary>
    private static InAppPurchaseType[] TwinsOf(IEnumerable<PackPurchaseConfig> packs) =>
        TypesOf(packs.Select(pack => pack.LinkedBonusPurchaseConfig!));
}
