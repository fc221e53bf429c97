/*
 * Lays out the start set's offer: the place for its button, the button itself and the dialog that
 * sells it. CreateButton and CreateDialog take no parent and are passed as methods to the
 * registration in ShopContent, while AddButtonPlace puts an EventButtonsCreator on a menu page.
 * Both layouts use AddCountdown to give their time label a timer.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Offers;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Offers;

namespace Hosedown.Content.Screens.Shop;

/// <summary>The layouts of the start set's dialog and of its button in the main menu.</summary>
internal static class OfferScreens
{
    /// <summary>
    /// Number of reward cards made in advance; a start set with more goods than this needs a larger
    /// value.
    /// </summary>
    private const int Slots = 4;

    /// <summary>The place on a page where the running offer's button appears.</summary>
    public static void AddButtonPlace(UiElement page) =>
        page.AddBox("Offers", 0f, 0f).At(Anchors.TopLeft, 92f, -290f).Owner.Add(new EventButtonsCreator());

    public static StartSetEventButton CreateButton()
    {
        var root = Boxes.New("Offer", 160f, 160f);
        root.AddGlow(210f, UiColors.Gold, 0.6f);
        root.AddRays(200f, UiColors.Cream, 0.6f);
        var button = root.AddPictureButton("StartSet", "ui/shop/start-set", 132f, 116f).Clicking().At(0f, 8f);
        var time = root.AddTag(164f).At(0f, -62f).AddText("Time", TextSize.Small, 152f);
        return root.Owner.Add(new StartSetEventButton { Button = button, Countdown = AddCountdown(time) });
    }

    public static SpecialPurposeDialog CreateDialog()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(SpecialPurposeDialog), "OFFER_START_SET", 660f, 880f);

        var banner = panel.AddImage("ui/shop/vip-banner", 590f, 350f).Docked(Anchors.Top, 0f, -68f);
        banner.AddShowcase(UiColors.Gold, edge: 22f);
        banner.AddIcon("ui/shop/start-set", 330f).At(-20f, 14f);
        banner.AddSpark(34f).At(-210f, 80f);
        banner.AddSpark(24f, UiColors.Cream).At(200f, -80f);
        // AddBurst centres its text on the star; the text moves up to 14 here so that the label
        // fits below it at -26. The label is a child of the star and so tilts with it.
        var (star, multiplier) = banner.AddBurst(150f);
        star.At(196f, 76f).AddLabel("OFFER_VALUE", TextSize.Small, 104f).At(0f, -26f);
        multiplier.At(0f, 14f);
        var (pill, time) = banner.AddClock(270f, 50f);
        // Centred 8 above the banner's lower edge, the 50-high pill hangs 25 - 8 = 17 below it.
        pill.At(Anchors.Bottom, 0f, 8f);

        panel.AddLabel("OFFER_HINT", TextSize.Body, 580f).At(0f, -34f);
        var goods = panel.AddRow("Goods", RewardCard.Height, spacing: 10f).At(0f, -152f);
        // ToList makes the cards exactly once, so the loop below and Products work on the same
        // ones. They start inactive, so a slot that is not filled shows no empty card.
        var slots = Enumerable.Range(0, Slots).Select(_ => goods.AddReward(RewardCard.Width, RewardCard.Height)).ToList();
        slots.ForEach(slot => slot.Owner.SetActive(false));

        return root.Owner.Add(new SpecialPurposeDialog
        {
            Panel = panel,
            CloseButton = close,
            Products = slots,
            Countdown = AddCountdown(time),
            BonusMultiplierText = multiplier,
            PurchaseButton = panel.AddStoreButton(
                $"Buy {InAppPurchaseType.START_SET_PACK}", ButtonColor.Yellow, 380f, 116f, bottom: 52f),
        });
    }

    /// <summary>
    /// The timer and OfferCountdown both go on the label's own object. The inner Add runs first, so
    /// the timer exists before OfferCountdown is added, and OfferCountdown is the one that holds
    /// the label.
    /// </summary>
    private static OfferCountdown AddCountdown(Label time) =>
        time.Owner.Add(new OfferCountdown
        {
            Label = time,
            Timer = time.Owner.Add(new CountdownTimer { IgnoreTextBinding = true }),
        });
}
