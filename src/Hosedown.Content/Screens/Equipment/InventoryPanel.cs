/*
 * Fills the part of the page below the slots with a framed panel, the inventory's header and item
 * grid, and the grid of resources. Fill gives the Inventory component a card factory and the grid
 * to put cards in, and gives EquipmentScrollContentHandler the scroll view, both sections and the
 * empty frames. Column count, row heights and default height are taken from that handler, so the
 * grids built here keep to the same measures. The recycling button is returned because the caller
 * connects it.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.Tutorial.Guidance;
using static Hosedown.Game.UI.EquipmentPage.Grids.EquipmentScrollContentHandler;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The long panel under the slots: the inventory's cards, and below them what the wallet holds.</summary>
internal static class InventoryPanel
{
    private const float Top = 740f;
    /// <summary>
    /// Already negative, ready for use as an offset from the top: -740 - 48 = -788.
    /// </summary>
    private const float HeaderY = -Top - 48f;
    /// <summary>
    /// Kept positive, 740 + 104 = 844, and negated where the grid is docked.
    /// </summary>
    private const float GridTop = Top + 104f;
    /// <summary>
    /// Measured from one column to the next, so it includes the card's own width.
    /// </summary>
    private const float ColumnPitch = 166f;

    /// <summary>How far the wallet's first row reaches above the point that the scroll handler places.</summary>
    private const float ResourcesTop = 390f;

    private const int ResourceKinds = 11;

    /// <returns>The button that opens recycling.</returns>
    public static Button Fill(UiElement grids, ScrollView scroll, HighlightedItemVIew popup)
    {
        // The negative bottom margin makes the panel run one design height past the end of the
        // group, so its lower edge lies far below the content.
        var panel = grids.AddPanel(0f, 0f).Stretched(0f, Top, 0f, -Canvas.DesignSize.Y);
        panel.AddInset(0f, 0f).Stretched(14f, 88f, 14f, 0f);

        var menu = grids.AddBox("Inventory", Canvas.DesignSize.X, DefaultInventoryHeight);
        var cell = new Vector2(ItemCard.Width, ItemCard.Height);
        // The grid wants gaps, not pitches, so the cell size is subtracted: 166 minus the card's
        // width across, the row height minus the card's height down.
        var grid = menu.AddGrid("Items", Columns, cell, new Vector2(ColumnPitch, InventoryRowHeight) - cell)
            .Docked(Anchors.Top, 0f, -GridTop);
        menu.AddLabel("EQUIPMENT_INVENTORY", TextSize.Heading, 190f).Aligned(Anchors.Left).At(Anchors.Top, -217f, HeaderY);
        // CreateCard is passed as a method, so the Inventory decides how many cards are made.
        // Their parent is the same grid that holds the vacancies below.
        menu.Owner.Add(new Inventory
        {
            InventoryItemPrefab = CreateCard,
            InventoryItemsParent = grid.Owner,
            HighlightedItemView = popup,
            InventorySize = menu.AddInset(150f, 48f).At(Anchors.Top, -44f, HeaderY)
                .AddText("Size", TextSize.Body, 112f).At(-10f, 0f),
            ExpandButton = menu.AddPictureButton("ExpandInventory", "ui/icon-plus", 52f, 56f).At(Anchors.Top, 36f, HeaderY),
            MaxSizeColor = Color.White,
            NormalSizeColor = UiColors.Foam,
            FullSizeColor = UiColors.Bad,
        });

        var resources = grids.AddBox("Resources", 0f, 0f).At(Anchors.Bottom, 0f, 0f);
        // There is one vacancy for each cell of the default rows, rows times columns in number.
        // They are real children of the item grid, so cards and vacancies share its cells.
        grids.Owner.Add(new EquipmentScrollContentHandler
        {
            ScrollRect = scroll,
            TargetMenuParent = menu,
            ResourceMenuParent = resources,
            ResourceMenuHandler = AddResources(resources),
            Vacancies = [.. Enumerable.Range(0, DefaultInventoryRows * Columns).Select(_ => AddVacancy(grid))],
        });

        var recycle = menu.AddButton("APART_BUTTON", ButtonColor.Blue, 234f, 60f, "ui/items/recycle")
            .At(Anchors.Top, 204f, HeaderY);
        // This ties the button to its game extension; the click itself is connected through the
        // returned button.
        recycle.Owner.Add(new GameExtensionItem { GameExtensionType = GameExtensionType.APART_EQUIPMENT });
        return recycle;
    }

    private static SceneObject AddVacancy(UiElement grid) =>
        grid.AddImage("ui/slot", ItemCard.Width, ItemCard.Height).Tinted(Color.White, 0.3f).Owner;

    private static ResourceMenuHandler AddResources(UiRect resources)
    {
        var cell = new Vector2(ItemCard.Width, RewardCard.Height);
        // The heading stands 34 above the top of the grid, at 390 + 34 = 424, so the two move
        // together when ResourcesTop changes.
        resources.AddHeading("EQUIPMENT_RESOURCES", 650f).At(0f, ResourcesTop + 34f);
        var grid = resources.AddGrid("Wallet", Columns, cell, new Vector2(ColumnPitch, ResourcesRowHeight) - cell)
            .Docked(Anchors.Top, 0f, ResourcesTop);
        // The cards are created without a parent and then attached to the grid, all 11 up front,
        // in the order in which the handler receives them.
        return grid.Owner.Add(new ResourceMenuHandler
        {
            ResourceViews =
                [.. Enumerable.Range(0, ResourceKinds).Select(_ => grid.Owner.Attach(RewardCard.Create(cell.X, cell.Y)))],
        });
    }

    private static InventoryItemView CreateCard()
    {
        // The box has no parent yet; the Inventory places it. Each card gets the same tutorial
        // mark, so the mark alone does not single out one item.
        var box = Boxes.New("InventoryItem", ItemCard.Width, ItemCard.Height).Marked(TutorialHighlightType.INVENTORY_ITEM);
        return box.Owner.Add(new InventoryItemView
        {
            Card = box.AddItemCard(),
            ActionButton = box.AddCardButton(),
            LockIcon = box.AddIcon("ui/icon-lock", 64f).At(0f, 14f).Hidden().Owner,
        });
    }
}
