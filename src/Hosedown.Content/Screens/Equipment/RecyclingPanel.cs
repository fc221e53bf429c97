/*
 * Builds the recycling view and the dialog that introduces it. Add puts two panels under one root,
 * a scrolling list of items and a window that shows what they give back, and hands both to an
 * ApartMenu. The menu also receives CreateCard as the factory for the list's cards, while the
 * window's entries are built in advance. The back button is returned beside the menu because the
 * page connects it. Introduction stands apart and shares only the recycling picture.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The two panels of recycling, which slide in from above and below, and the dialog that introduces it.</summary>
internal static class RecyclingPanel
{
    private const int ResourceKinds = 10;
    private const string RecycleIcon = "ui/items/recycle";

    public static (ApartMenu Menu, Button Back) Add(UiElement page)
    {
        var root = page.AddBox("Recycling");
        // List and window both start hidden and without a position of their own, which leaves
        // showing and placing them to the menu.
        var list = root.AddPanel(720f, 700f).Hidden();
        var cell = new Vector2(ItemCard.Width, ItemCard.Height);
        // The vertical gap is worked out from the inventory's row height, so rows stand as far
        // apart as on the equipment page. The padding adds TagOverhang because tags stick out of
        // the cards and the first row needs room for them. The grid starts with no height and
        // grows with its content.
        var scroll = list.AddInset(692f, 650f).At(0f, 2f).AddScroll("List", 692f, 636f, view =>
            view.Add("Items", new GridLayout
            {
                Columns = 4,
                CellSize = cell,
                Spacing = new(14f, EquipmentScrollContentHandler.InventoryRowHeight - ItemCard.Height),
                Padding = new(0f, 20f + ItemCard.TagOverhang),
                FitsContent = true,
            })
                .Sized(view.Width, 0f));

        var window = root.AddBox("Window", 720f, 540f).Hidden();
        var panel = window.AddPanel(700f, 490f).At(0f, 0f);
        panel.AddRibbon(540f, 92f).Image.At(Anchors.Top, 0f, -26f).AddLabel("APART_TITLE", 36f, 380f).At(0f, 9f);
        var well = panel.AddInset(630f, 270f).At(0f, 32f);
        well.AddImage("ui/glow", 610f, 260f).Tinted(UiColors.Water, 0.4f);
        // Ten entries fill two rows of five: 5 x 118 + 4 x 2 = 598 across and 2 x 122 + 2 = 246
        // down, which fits the well of 630 by 270.
        var entries = well.AddGrid("Returns", 5, new(118f, 122f), new(2f, 2f), centersShortRow: true);
        // The hint shares the well with the entries and has its own parent, so it can be switched
        // as one piece.
        var hint = well.AddBox("Hint");
        hint.AddIcon(RecycleIcon, 96f).At(0f, 54f);
        hint.AddParagraph("APART_HINT", 560f, 100f).At(0f, -56f).Tinted(UiColors.Muted);

        // The menu sits on the root, which is not hidden, while the window's component sits on the
        // hidden window. The menu's own object therefore stays active while both panels are out of
        // sight.
        var menu = root.Owner.Add(new ApartMenu
        {
            ApartWindow = window.Owner.Add(new ApartWindow
            {
                Entries = [.. Enumerable.Range(0, ResourceKinds).Select(_ => AddEntry(entries))],
                Hint = hint.Owner,
                PaidParticles = well.AddUpgradeParticles(10),
            }),
            ApartInventoryObject = list.Owner,
            ContentGroup = scroll.Content.Owner.Add(new UiGroup()),
            ApartableItemView = CreateCard,
            ApartButton = panel.AddButton("APART_CONFIRM", ButtonColor.Green, 380f, 92f, RecycleIcon).At(0f, -164f),
        });
        return (menu, panel.AddCloseButton().At(Anchors.TopRight, -36f, -26f));
    }

    public static ApartInfoDialog Introduction()
    {
        var frame = DialogFrame.Create(nameof(ApartInfoDialog), "APART_TITLE", 620f, 620f);
        var well = frame.Panel.AddInset(540f, 220f).At(0f, 116f);
        well.AddImage("ui/items/frame-common", 140f, 140f).At(-180f, 0f).AddIcon("world/weapons/squirt", 112f);
        // At -40 degrees per second a full turn takes 9 seconds.
        well.AddIcon(RecycleIcon, 92f).At(-40f, 0f).Owner.Add(new UiSpin { DegreesPerSecond = -40f });
        // The rays measure 280 in a well only 220 high, so they are put in a clip area inset by 6
        // to keep them inside its rim.
        well.Add("Light", new UiClip()).Stretched(6f).AddRays(280f, UiColors.Cream, 0.4f).At(140f, 0f);
        well.AddIcon("ui/resources/drawing-pistol", 124f).At(176f, 22f);
        well.AddIcon("world/coin", 96f).At(100f, -32f);
        frame.Panel.AddParagraph("APART_INTRODUCTION", 530f, 150f).At(0f, -80f);
        return frame.Root.Owner.Add(new ApartInfoDialog
        {
            CloseButton = frame.Close,
            ToApartMenuButton = frame.Panel.AddButton("APART_TRY", ButtonColor.Yellow, 360f).Clicking().At(0f, -214f),
        });
    }

    private static ApartGettedItem AddEntry(UiElement grid)
    {
        var entry = grid.AddBox("Return", 118f, 122f);
        return entry.Owner.Add(new ApartGettedItem
        {
            ResourceImage = entry.AddIcon(null, 88f).At(0f, 14f),
            ResourceCount = entry.AddText("Amount", TextSize.Body, 112f).At(0f, -42f),
        });
    }

    private static ApartableItemView CreateCard()
    {
        var box = Boxes.New("RecyclableItem", ItemCard.Width, ItemCard.Height);
        // The pointer area and the button are on the box itself, so the whole card takes the tap.
        box.Owner.Add(new PointerArea());
        var card = box.AddItemCard();
        // Shade, outline and icon share this group, so its one alpha, 0 at first, shows or hides
        // the complete mark.
        var mark = box.AddGroup("Mark", alpha: 0f);
        mark.AddImage("ui/items/shade").Stretched(0f, 0f, 0f, -10f);
        // Negative margins reach outward. The outline stays 8 outside the shade at the sides and,
        // with 18 against 10, at the bottom.
        mark.AddOutline().Stretched(-8f, -10f, -8f, -18f);
        // One icon serves two states: the view gets both the selected and the locked sprite to
        // choose from.
        return box.Owner.Add(new ApartableItemView
        {
            Card = card,
            InteractButton = box.Owner.Add(new Button()),
            Mark = mark,
            InteractedIcon = mark.AddIcon(null, 76f).At(0f, 12f),
            SelectedSprite = Sprite.Named("ui/marker-done"),
            LockedSprite = Sprite.Named("ui/icon-lock"),
        });
    }
}
