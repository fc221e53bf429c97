/*
 * Lays out the purchase dialog: a lit picture window, a stepper for the size, and a buy button.
 * Create builds the frame and widgets, then attaches ExpandInventoryDialog to the root with the
 * ones it drives; size, upgrade text and price are left for that component to fill.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.ExpandInventory;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The layout of the dialog that sells inventory slots.</summary>
internal static class ExpandInventoryScreen
{
    public static ExpandInventoryDialog Create()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(ExpandInventoryDialog), "EXPAND_TITLE", 600f, 680f);
        // The chain ends at the clip, not the inset, so everything added to the window is cut at
        // its edge, including the rays of 480.
        var window = panel.AddInset(520f, 250f)
            .Docked(Anchors.Top, 0f, -76f)
            .Add("Window", new UiClip())
            .Stretched(6f, 10f, 6f, 4f);
        window.AddGlow(420f, UiColors.Water, 0.6f);
        window.AddRays(480f, UiColors.Foam, 0.45f);
        window.AddIcon("ui/icon-equipment", 200f);
        window.AddSpark(30f).At(-130f, 60f);
        window.AddSpark(22f, UiColors.Cream).At(140f, -40f);

        // Two buttons of 92, the field of 300 and two gaps of 18 make 520, the width of the window
        // above.
        var stepper = panel.AddRow("Stepper", 96f, spacing: 18f).At(0f, -62f);
        var reduce = stepper.AddIconButton("Fewer", ButtonColor.Blue, "ui/sign-minus", 92f, 92f);
        var size = stepper.AddInset(300f, 88f).AddText("Size", TextSize.Title, 270f);
        var expand = stepper.AddIconButton("More", ButtonColor.Blue, "ui/sign-plus", 92f, 92f);

        // The face holds two lines, the upgrade text at 26 and the price at -26.
        var buy = panel.AddBlankButton("BuySlots", ButtonColor.Green, 400f, 150f).At(Anchors.Bottom, 0f, 124f);
        var price = buy.Face.AddPriceTag("world/crystal", 36f);
        price.Row.At(0f, -26f);
        return root.Owner.Add(new ExpandInventoryDialog
        {
            Panel = panel,
            CloseButton = close,
            CurrentSizeText = size,
            ReduceButton = reduce,
            ExpandButton = expand,
            UpgradeButton = buy,
            UpgradeText = buy.Face.AddText("Upgrade", 36f, 340f).At(0f, 26f),
            PriceText = price.Amount,
            WrappedColor = UiColors.Cream,
            NoMoneyColor = UiColors.Bad,
        });
    }
}
