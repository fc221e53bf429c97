using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Cards;

/// <summary>The card of an owned item, with its level in a corner and its upgrades along its foot.</summary>
public static class ItemCard
{
    public const float Width = 152f;
    public const float Height = 164f;

    /// <summary>The card of an equipped item is lower, so that four fit beside the character.</summary>
    public const float SlotHeight = 136f;

    /// <summary>A card as large as its parent.</summary>
    public static CommonEquipmentItemView AddItemCard(this UiElement parent)
    {
        var (width, height) = (parent.Rect.Width, parent.Rect.Height);
        var group = parent.AddBox("Item", width, height).AddGroup("Look");
        var card = group.AddCard(width, height);
        card.Icon.Stretched(12f, 12f, 12f, 42f);
        card.Caption.At(Anchors.Bottom, 0f, 35f).Sized(width - 18f, card.Caption.Rect.Height).FontSize = TextSize.Small;
        var tag = card.Frame.AddTag(78f, 32f).Docked(Anchors.TopLeft, -4f, 4f);
        var upgrades = card.Frame.AddBar(width - 44f, 28f);
        upgrades.Frame.At(Anchors.Bottom, 0f, 6f);
        return group.Owner.Parent!.Add(new CommonEquipmentItemView
        {
            Icon = card.Icon,
            BackgroundCard = card.Frame,
            EquipmentLevel = tag.AddText("Level", TextSize.Small, 72f).At(0f, 1f),
            PowerLevel = card.Caption,
            UpgradeLevel = upgrades.Caption,
            UpgradeProgress = upgrades.Fill,
            Group = group,
            HighlightableTextColor = UiColors.Cream,
        });
    }

    /// <summary>Makes a card's box answer taps; a drag that starts on it scrolls the page.</summary>
    public static CustomUIButton AddCardButton(this UiElement box)
    {
        box.Owner.Add(new PointerArea());
        return box.Owner.Add(new CustomUIButton { IsDragable = true });
    }

    /// <summary>The glowing rim of a card that is picked or invited.</summary>
    public static Image AddOutline(this UiElement box) => box.AddImage("ui/items/outline").Stretched(-8f);
}
