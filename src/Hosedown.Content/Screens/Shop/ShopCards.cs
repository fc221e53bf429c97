/*
 * Builds the cards of the shop page: coins, crystals and sets. Coins, Crystals and Set are handed
 * to the item creators in ShopScreen as methods that take a product type and return a card without
 * a parent. Coins and Crystals share the layout in Pack while Set has its own, and the three start
 * from Frame. Icons, amounts and prices stay blank here, and the purchase item on the card's root
 * gets references to them; a set's contents are the exception, as AddContents fills them in at
 * once.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Tables.Progression;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.UI.Shop;
using Hosedown.Game.UI.Shop.Cards;

namespace Hosedown.Content.Screens.Shop;

/// <summary>The cards of the shop page.</summary>
internal static class ShopCards
{
    /// <summary>
    /// Both sizes share the width 216 because a shelf holds three cards and two gaps of 16: 3 * 216
    /// + 2 * 16 = 680, the shelf's full width.
    /// </summary>
    public static readonly Vector2 PackSize = new(216f, 304f);
    public static readonly Vector2 SetSize = new(216f, 400f);

    private const float ButtonWidth = 188f;
    private const float ButtonHeight = 72f;
    private const float ButtonBottom = 16f;

    public static PurchaseItem Coins(InAppPurchaseType type)
    {
        var (card, icon, amount, bonus) = Pack(type, "ui/card-legendary");
        // The price of coins is an icon with an amount, so a blank button gets a price tag in
        // place of the store button used on the other cards. It takes the same size and bottom
        // margin as AddBuyButton.
        var button = card.AddBlankButton($"Buy {type}", ButtonColor.Blue, ButtonWidth, ButtonHeight)
            .Docked(Anchors.Bottom, 0f, ButtonBottom);
        var price = button.Face.AddPriceTag(null, 30f);
        return card.Owner.Add(new MoneyPurchaseItem
        {
            Icon = icon,
            RewardAmount = amount,
            BonusImage = bonus.Star,
            BonusMultiplier = bonus.Text,
            PurchaseButton = button,
            CustomPaymentIcon = price.Icon,
            CustomPaymentPrice = price.Amount,
            DefaultColor = Color.White,
            NotAvailableColor = UiColors.Bad,
        });
    }

    public static PurchaseItem Crystals(InAppPurchaseType type)
    {
        var (card, icon, amount, bonus) = Pack(type, "ui/card-rare");
        return card.Owner.Add(new DiamondPurchaseItem
        {
            Icon = icon,
            RewardAmount = amount,
            BonusImage = bonus.Star,
            BonusMultiplier = bonus.Text,
            PurchaseButton = AddBuyButton(card, type),
        });
    }

    public static PurchaseItem Set(InAppPurchaseType type)
    {
        var card = Frame(type, SetSize, "ui/card-mystical");
        var icon = card.AddIcon(null, 0f).At(0f, 57f).Scaled(0.82f);
        // The title fills RewardAmount, the slot where a pack has its amount, since a set's
        // amounts are written in the well below.
        var title = card.AddParagraph(null, 190f, 62f, 25f).Docked(Anchors.Top, 0f, -12f);
        AddContents(card.AddInset(ButtonWidth, 98f).At(0f, -58f), OneTimeSets.ContentsOf(type));
        return card.Owner.Add(new OneTimePurchaseItem
        {
            Icon = icon,
            RewardAmount = title,
            PurchaseButton = AddBuyButton(card, type),
        });
    }

    /// <summary>Goods of one amount are fanned out over it; otherwise each gets a line.</summary>
    private static void AddContents(UiElement well, IReadOnlyList<ResourceAmountData> contents)
    {
        // Built once per card and captured by IconOf, so the loops below do not build the table
        // again for each item.
        var pictures = ResourceTable.Build();
        Sprite IconOf(ResourceAmountData goods) => pictures.GetGraphicsData(goods.ResourceType).MiniIconSprite;

        // The list must hold at least one item: All is true for an empty list, and contents[0] is
        // read afterwards. A single item also takes this branch and reads like "1 x 500".
        if (contents.All(goods => goods.Amount == contents[0].Amount))
        {
            // From five goods on the icons overlap more, to stay within the well's 188. Four take
            // 4 * 48 - 3 * 6 = 174; five take 5 * 48 - 4 * 15 = 180, where an overlap of 6 would
            // give 216.
            var fan = well.AddRow("Goods", 48f, spacing: contents.Count > 4 ? -15f : -6f).At(0f, 15f);
            foreach (var goods in contents)
            {
                fan.AddIcon(null, 48f).Sprite = IconOf(goods);
            }

            well.AddText("Amount", 24f, 170f, $"{contents.Count} x {contents[0].Amount}").Tinted(UiColors.Cream).At(0f, -27f);
            return;
        }

        var lines = well.AddColumn("Goods", ButtonWidth, spacing: 2f).At(0f, -2f);
        foreach (var goods in contents)
        {
            var line = lines.AddPriceTag(null, TextSize.Body);
            line.Icon.Sprite = IconOf(goods);
            line.Amount.Tinted(UiColors.Cream).SetNumber(goods.Amount);
        }
    }

    private static (UiRect Card, Image Icon, Label Amount, (Image Star, Label Text) Bonus) Pack(
        InAppPurchaseType type, string frame)
    {
        var card = Frame(type, PackSize, frame);
        var icon = card.AddIcon(null, 184f).At(0f, 58f);
        var amount = card.AddText("Amount", 38f, 180f).At(0f, -33f);
        var bonus = card.AddBurst(74f);
        // Centred 26 in from the right edge, the 74-wide star reaches 37 - 26 = 11 past the card,
        // before its tilt.
        bonus.Star.At(Anchors.TopRight, -26f, -24f);
        return (card, icon, amount, bonus);
    }

    private static UiRect Frame(InAppPurchaseType type, Vector2 size, string sprite)
    {
        var card = Boxes.New(type.ToString(), size.X, size.Y);
        // The picture is the card's first child, so what the callers add later lies over it.
        card.AddImage(sprite, size.X, size.Y);
        return card;
    }

    private static StoreButton AddBuyButton(UiRect card, InAppPurchaseType type) =>
        card.AddStoreButton($"Buy {type}", ButtonColor.Green, ButtonWidth, ButtonHeight, ButtonBottom);
}
