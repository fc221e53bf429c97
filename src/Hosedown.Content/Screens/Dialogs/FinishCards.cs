/*
 * Makes the scrolling shelves of the finish dialog and the cards that stand on them. AddShelf
 * builds an empty horizontal scroll and gives its LootShelf the methods ResourceCard and ItemCard
 * as factories, so cards can be made once the loot is known. FinishScreen uses it for the
 * resources, the items and the lost loot.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Finish;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The loot cards of the dialog that ends a mission, and the shelves they stand on.</summary>
internal static class FinishCards
{
    private const float ShelfHeight = 196f;

    /// <summary>
    /// A null note still creates the hidden paragraph, so EmptyNote is set on every shelf. It hangs
    /// on the scroll rather than in the row, and so takes no card's place.
    /// </summary>
    public static LootShelf AddShelf(UiElement parent, float width, string? emptyNote, float y)
    {
        var scroll = parent
            .AddScroll(
                "Shelf",
                width,
                ShelfHeight,
                view => view.AddRow("Cards", ShelfHeight, spacing: 12f, padding: 10f),
                horizontal: true)
            .At(0f, y);
        return scroll.Owner.Add(new LootShelf
        {
            Scroll = scroll,
            ResourceCard = ResourceCard,
            ItemCard = ItemCard,
            EmptyNote = scroll.AddParagraph(emptyNote, width - 60f, 80f).Tinted(UiColors.Muted, 0.6f).Hidden().Owner,
        });
    }

    /// <summary>
    /// Made without a parent; the shelf has to place it. The frame is chosen later, through the
    /// function passed as FrameOf.
    /// </summary>
    private static DialogResourceItemView ResourceCard()
    {
        var root = Boxes.New("Resource", 106f, 132f);
        var card = root.AddCard(106f, 132f);
        return root.Owner.Add(new DialogResourceItemView
        {
            Frame = card.Frame,
            FrameOf = RewardCard.FrameOf,
            View = card.Icon,
            Counter = card.Caption,
        });
    }

    private static DialogEquipmentItemView ItemCard()
    {
        var root = Boxes.New("Item", 152f, 172f);
        var card = root.AddCard(152f, 172f);
        card.Caption.FontSize = TextSize.Small;
        // Raised and narrowed to leave the bottom edge to the upgrades tag. The card's height of
        // 172 leaves 24 to spare on a shelf of 196.
        card.Caption.At(Anchors.Bottom, 0f, 35f).Rect.Width = 136f;
        return root.Owner.Add(new DialogEquipmentItemView
        {
            Icon = card.Icon.Stretched(10f, 16f, 10f, 48f),
            BackgroundCard = card.Frame,
            PowerLevel = card.Caption,
            EquipmentLevel = root.AddTag(80f).Docked(Anchors.TopLeft, -5f, 6f).AddText("Level", TextSize.Small, 72f),
            UpgradeLevel = root.AddTag(84f, 28f).At(Anchors.Bottom, 0f, 5f).AddText("Upgrades", TextSize.Small, 72f).At(0f, 1f),
            HighlightableTextColor = UiColors.Cream,
        });
    }
}
