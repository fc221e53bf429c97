/*
 * Builds the widget trees of two chest dialogs and wires them to their behaviour components. Info
 * and Change both start from a DialogFrame, fill its panel, and end by adding the dialog component
 * to the frame's root owner with references to the widgets just made. Both draw the chest through
 * AddChestOnShow. Info takes its choices from AddButtons and passes CreateContentRow on as a
 * factory, while Change builds its candidates with ChestSlots.AddSlot, so they look like the slots
 * of the menu. ChestSlots.Register hands both methods to the content registry.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Chests;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Content.Screens.Chests;

/// <summary>The dialog of a chest slot, and the one in which a won chest pushes out another.</summary>
internal static class ChestSlotDialogs
{
    private const float ButtonWidth = 290f;
    private const float ButtonHeight = 112f;
    /// <summary>
    /// The countdown bar and the busy hint both sit at this height in the showcase, so they cover
    /// each other if shown together.
    /// </summary>
    private const float StatusY = -134f;

    /// <summary>
    /// Two cells and the grid's gap of 8 make 600, the width of the showcase and heading above.
    /// CreateContentRow uses the same size, so a row fills its cell.
    /// </summary>
    private static readonly Vector2 ContentCell = new(296f, 80f);

    public static RewardedChestInfoDialog Info()
    {
        var frame = DialogFrame.Create(nameof(RewardedChestInfoDialog), title: null, 670f, 960f);
        var panel = frame.Panel;
        // The showcase, heading, grid and buttons added below get no position of their own, so the
        // order in which they are added matters.
        frame.FitContent(spacing: 12f, padding: 54f);
        var showcase = panel.AddBox("Showcase", 600f, 350f);
        var chest = AddChestOnShow(showcase, -10f, height: 330f, lift: 26f);
        panel.AddHeading("CHEST_CONTAINS", 600f);
        var contents = panel.AddGrid("Contents", 2, ContentCell, new(8f, 4f), centersShortRow: true);

        var countdown = showcase.AddGroup("Countdown", 560f, 44f).At(0f, StatusY);
        // Starts transparent. The dialog receives the whole group, so bar, caption and clock can
        // appear together through one alpha.
        countdown.Alpha = 0f;
        var bar = countdown.AddBar(500f, 40f);
        bar.Caption.FontSize = TextSize.Body;
        bar.Caption.Sized(300f, 36f);
        countdown.AddIcon("ui/icon-clock", 64f).At(-244f, 4f);
        // The initializers run in written order, so AddButtons adds its row to the panel here,
        // after the contents grid. CreateContentRow is passed without being called, which lets the
        // dialog make as many rows as it needs and put them under PotentialResourceParent.
        return frame.Root.Owner.Add(new RewardedChestInfoDialog
        {
            Panel = panel,
            CloseButton = frame.Close,
            Title = frame.Title,
            ChestIcon = chest,
            Shake = chest.Owner.Add(new ChestShake { PauseSeconds = 2f, Enabled = false }),
            PotentialResource = CreateContentRow,
            PotentialResourceParent = contents.Owner,
            CountdownProgressGroup = countdown,
            TimerProgress = bar.Fill,
            Timer = bar.Caption.Owner.Add(new CountdownTimer()),
            Buttons = AddButtons(panel, showcase),
            ColorToWrapping = UiColors.Cream,
        });
    }

    public static ChangeChestDialog Change()
    {
        var frame = DialogFrame.Create(nameof(ChangeChestDialog), "CHEST_SLOTS_FULL", 696f, 860f);
        var panel = frame.Panel;
        var chest = AddChestOnShow(panel, 222f, height: 250f);
        panel.AddParagraph("CHEST_CHOOSE_SLOT", 600f, 70f).At(0f, 52f);
        // ToList builds the slots at once and only once. Left lazy, the query would add them to
        // the panel on enumeration, after the pointer, and again on each further pass.
        var items = ChestSlots.Places.Select((place, index) =>
        {
            var (face, button) = ChestSlots.AddSlot(panel, place, 204f);
            // Indexes 0, 1 and 2 give x = -214, 0 and 214; with a slot width of 204 that leaves
            // gaps of 10.
            return new ContainedChestItem(place, face, button.At((index - 1) * 214f, -172f).Clicking());
        }).ToList();
        // Framed around the first slot to begin with: same size, same height, and x = -214 as for
        // index 0. Change these numbers together with those of the slots.
        var pointer = panel.AddBox("Choice", 204f, ChestSlots.Height).At(-214f, -172f);
        pointer.AddOutline().Stretched(-12f, -16f, -8f, -6f);
        pointer.AddIcon("ui/icon-arrow", 70f).Turned(-90f).Tinted(UiColors.Gold).At(0f, 138f);
        return frame.Root.Owner.Add(new ChangeChestDialog
        {
            Panel = panel,
            CloseButton = frame.Close,
            ChestIcon = chest,
            ChestLevelText = panel.AddPlate(170f).At(210f, 140f).AddText("Level", TextSize.Body, 110f),
            Arrow = pointer.Owner,
            ContainedChestItems = items,
            ReplaceButton = panel.AddButton("COMMON_REPLACE_TEXT", ButtonColor.Yellow, 360f, ButtonHeight).At(0f, -332f),
        });
    }

    /// <summary>
    /// Returns the chest icon with no picture, which the dialog has to supply. The clip cuts off
    /// the rays, which are wider than the well. The lift moves chest and shadow as one: with 26
    /// they stand at 38 and -56, with 0 at 12 and -82, always 94 apart.
    /// </summary>
    private static Image AddChestOnShow(UiElement panel, float y, float height, float lift = 0f)
    {
        var well = panel.AddInset(600f, height).At(0f, y).Add("Light", new UiClip()).Stretched(6f);
        well.AddGlow(520f, UiColors.Water, 0.7f);
        well.AddRays(620f, UiColors.Foam, 0.45f);
        well.AddImage("ui/ground-shadow", 220f, 44f).At(0f, lift - 82f);
        return well.AddIcon(null, 240f).At(0f, lift + 12f);
    }

    /// <summary>
    /// Puts every choice into one row and hides none. Three buttons of 290, one of 360 and three
    /// gaps of 16 come to 1278, far more than the 670 of the panel, so the dialog has to show only
    /// those that suit the chest's state.
    /// </summary>
    private static ChestOpenButtons AddButtons(UiElement panel, UiElement showcase)
    {
        var row = panel.AddRow("Buttons", ButtonHeight + 16f, spacing: 16f);
        var video = row.AddVideoButton("CHEST_SKIP", ButtonWidth, ButtonHeight).Named("SkipByVideo");
        var start = AddTwoLineButton(row, "CHEST_START", ButtonColor.Yellow);
        var crystals = AddTwoLineButton(row, "CHEST_SKIP", ButtonColor.Blue).Named("SkipByCrystals");
        var price = crystals.Face.AddPriceTag("world/crystal", 28f);
        price.Row.At(0f, -20f);
        var wait = start.Face.AddPriceTag("ui/icon-clock", 28f);
        wait.Row.At(0f, -20f);
        // OpenButton is created inside the initializer and so comes last in the row. The free
        // label takes the same spot as the crystal price, y = -20, which makes the two
        // alternatives. The busy hint belongs to the showcase, not to the row, which is why the
        // showcase is passed in.
        return row.Owner.Add(new ChestOpenButtons
        {
            StartCountdownButton = start.Marked(TutorialHighlightType.REWARDED_CHEST_COUNTDOWN_BUTTON),
            CountdownTime = wait.Amount,
            OpenButton = row.AddButton("COMMON_OPEN_ITEM_TEXT", ButtonColor.Yellow, 360f, ButtonHeight)
                .Named("OpenChest")
                .Marked(TutorialHighlightType.REWARDED_CHEST_OPEN_BUTTON),
            OpenByAdsButton = video.Marked(TutorialHighlightType.REWARDED_CHEST_ADS_SKIP_BUTTON),
            OpenByDiamondsButton = crystals.Marked(TutorialHighlightType.REWARDED_CHEST_PREMIUM_SKIP_BUTTON),
            CrystalsPrice = price.Amount,
            DefaultCrystalPriceView = price.Row.Owner,
            FreeCrystalPriceView = crystals.Face.AddLabel("CHEST_FREE", 28f, 240f).Tinted(UiColors.Cream).At(0f, -20f).Owner,
            BusyHint = showcase.AddLabel("CHEST_BUSY", TextSize.Body, 570f).Tinted(UiColors.Cream).At(0f, StatusY).Owner,
            EnoughColor = Color.White,
            NotEnoughColor = UiColors.Bad,
        });
    }

    /// <summary>
    /// Puts the label in the upper half, at y = 20, and leaves the lower half to the caller's price
    /// tag at -20. The term also names the button unless the caller renames it.
    /// </summary>
    private static Button AddTwoLineButton(UiElement row, string term, ButtonColor color)
    {
        var button = row.AddBlankButton(term, color, ButtonWidth, ButtonHeight);
        button.Face.AddLabel(term, 30f, 240f).At(0f, 20f);
        return button;
    }

    /// <summary>
    /// The row has no parent yet and its icon and texts are blank; whoever calls the factory has to
    /// place and fill it.
    /// </summary>
    private static RewardedChestInfoDialogPotentialResource CreateContentRow()
    {
        var row = Boxes.New("Content", ContentCell.X, ContentCell.Y);
        row.AddInset(ContentCell.X, ContentCell.Y);
        return row.Owner.Add(new RewardedChestInfoDialogPotentialResource
        {
            ResourceIcon = row.AddIcon(null, 62f).At(Anchors.Left, 42f, 0f),
            ResourceName = row.AddText("Name", TextSize.Small, 210f)
                .Aligned(Anchors.Left).Tinted(UiColors.Muted).Docked(Anchors.TopLeft, 80f, -9f),
            ResourceCount = row.AddText("Count", 28f, 210f).Aligned(Anchors.Left).Docked(Anchors.BottomLeft, 80f, 7f),
        });
    }
}
