/*
 * Lays out two VIP dialogs: one that sells passes and one that shows the daily prize.
 * CreatePassDialog stacks a banner with the time left, three perks and three pass cards, through
 * AddPerk and AddPass; AddPass calls AddDiscount when it is given a sale product.
 * CreatePrizeDialog shows two reward cards above a claim button. Both start from
 * DialogFrame.Create and put the dialog component on the frame's root, with references to the
 * widgets it works with.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Dialogs.Vip;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Shop;

/// <summary>The layouts of the VIP pass and of its daily prize.</summary>
internal static class VipScreens
{
    private const float InnerWidth = 600f;

    public static ContinuousVipDialog CreatePassDialog()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(ContinuousVipDialog), "VIP_TITLE", 670f, 1000f);

        var banner = panel.AddImage("ui/shop/vip-banner", InnerWidth, 250f).Docked(Anchors.Top, 0f, -66f);
        banner.AddShowcase(UiColors.Gold, x: -170f, edge: 22f);
        banner.AddChief(240f, -170f, 16f);
        banner.AddLabel("VIP_TIME_LEFT", TextSize.Heading, 310f).Tinted(UiColors.Gold).At(110f, 38f);
        var (pill, time) = banner.AddClock(310f, 50f);
        pill.At(114f, -22f);

        var perks = panel.AddColumn("Perks", InnerWidth).Docked(Anchors.Top, 0f, -330f);
        AddPerk(perks, "ui/icon-video", "VIP_PERK_VIDEOS");
        AddPerk(perks, "ui/chest-golden", "VIP_PERK_CHESTS");
        AddPerk(perks, "ui/token", "VIP_PERK_PRIZE");

        // Three cards of 192 and two gaps of 12 make 600, exactly InnerWidth, so a fourth pass
        // would need narrower cards.
        var passes = panel.AddRow("Passes", 300f, spacing: 12f).Docked(Anchors.Bottom, 0f, 40f);
        AddPass(passes, ProductTable.WeekPass, "ui/card-rare", crown: 104f, ProductTable.WeekPassOnSale);
        AddPass(passes, ProductTable.MonthPass, "ui/card-mystical", crown: 130f);
        AddPass(passes, ProductTable.YearPass, "ui/card-legendary", crown: 160f);

        // The timer sits on the time label's object, but the dialog gets the label and the timer
        // as two separate references.
        return root.Owner.Add(new ContinuousVipDialog
        {
            Panel = panel,
            CloseButton = close,
            DueText = time,
            DueTimer = time.Owner.Add(new CountdownTimer { IgnoreTextBinding = true }),
        });
    }

    public static DailyVipPrizesDialog CreatePrizeDialog()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(DailyVipPrizesDialog), "VIP_PRIZE_TITLE", 600f, 680f);
        // The frame's own close button is hidden and CloseButton below is the claim button, so
        // closing goes through the claim; Escape presses that same button.
        close.Hidden();
        var banner = panel.AddImage("ui/shop/vip-banner", 530f, 400f).Docked(Anchors.Top, 0f, -70f);
        banner.AddShowcase(UiColors.Gold, edge: 22f);
        banner.AddIcon("ui/shop/crown", 140f).At(0f, 120f).Owner.Add(new UiBob());
        banner.AddSpark(32f).At(-180f, 110f);
        banner.AddSpark(24f, UiColors.Cream).At(170f, 130f);
        var prizes = banner.AddRow("Prizes", 200f, spacing: 30f).At(0f, -54f);
        panel.AddLabel("VIP_PRIZE_HINT", 24f, 520f).Tinted(UiColors.Muted).At(0f, -160f);

        return root.Owner.Add(new DailyVipPrizesDialog
        {
            Panel = panel,
            CloseButton = panel.AddButton("VIP_PRIZE_CLAIM", ButtonColor.Yellow, 340f)
                .Clicking()
                .WithKey(Key.Escape)
                .At(0f, -250f),
            TokenResource = prizes.AddReward(175f, 200f),
            WeaponDrawingResource = prizes.AddReward(175f, 200f),
        });
    }

    private static void AddPerk(UiElement perks, string icon, string term)
    {
        // The icon's right edge lies at 58 + 39 = 97, so the text starts at 112 and, 470 wide,
        // ends at 582 within the row's 600.
        var row = perks.AddInset(InnerWidth, 96f);
        row.AddIcon(icon, 78f).At(Anchors.Left, 58f, 0f);
        row.AddParagraph(term, 470f, 76f, 25f).Aligned(Anchors.Left).Docked(Anchors.Left, 112f);
    }

    /// <summary>
    /// Without onSale, Discount stays null and the card has no discount view, as with the month and
    /// year passes. The crown's size is passed in so that it can grow with the length of the pass.
    /// </summary>
    private static void AddPass(
        UiElement passes, VipPurchaseConfig pass, string frame, float crown, VipPurchaseConfig? onSale = null)
    {
        var card = passes.AddImage(frame, 192f, 300f);
        card.AddIcon("ui/shop/crown", crown).At(0f, 22f);
        card.Owner.Add(new ContinuousVipPurchaseButton
        {
            VipConfig = pass,
            TitleText = card.AddText("Days", TextSize.Heading, 166f).At(0f, 108f),
            PurchaseButton = card.AddStoreButton($"Buy {pass.PurchaseType}", ButtonColor.Green, 166f, 72f, bottom: 16f),
            Discount = onSale is null ? null : AddDiscount(card, pass, onSale),
        });
    }

    private static VipDiscount AddDiscount(UiElement card, VipPurchaseConfig pass, VipPurchaseConfig onSale)
    {
        // The whole view starts hidden. VipDiscount carries its object together with the sale
        // product and the label for the regular price, which gets no text here.
        var view = card.AddBox("Discount").Hidden();
        var (star, saving) = view.AddBurst(90f);
        star.At(Anchors.Left, 16f, 46f);
        // The saving is worked out from the two prices and shown as a whole percentage: a regular
        // price of 8 and a sale price of 6 give 100 * (1 - 0.75), so "-25%". The regular price
        // must not be zero, as it is the divisor.
        saving.Text = $"-{100f * (1f - (onSale.PaymentPrice / pass.PaymentPrice)):0}%";
        var regular = view.AddText("Regular", TextSize.Body, 150f).Tinted(UiColors.Muted).At(0f, -42f);
        // A thin tilted bar strikes out the regular price; as a child of the label it moves and
        // hides with it.
        regular.AddImage("ui/rounded", 96f, 4f, corners: 0.1f).Tinted(UiColors.Bad).Turned(8f);
        return new VipDiscount(onSale, view.Owner, regular);
    }
}
