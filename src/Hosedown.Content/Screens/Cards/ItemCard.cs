using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Cards;

/// <summary>The card of an owned item: its level on a tag over the top corner, its upgrades on a bar over the foot.</summary>
/// <remarks>The tag and the bar stick out of the card, so that the picture keeps the middle to itself.</remarks>
public static class ItemCard
{
    public const float Width = 152f;
    public const float Height = 156f;

    /// <summary>The card of an equipped item is lower, so that four fit beside the character.</summary>
    public const float SlotHeight = 132f;

    /// <summary>How far the level's tag rises above the card.</summary>
    public const float TagOverhang = 8f;

    /// <summary>How far the upgrades' bar hangs below the card.</summary>
    public const float BarOverhang = 10f;

    private const float BarHeight = 28f;
    private const float CaptionY = 34f;
    private const float CaptionHeight = 30f;
    private const float IconSide = 10f;
    private const float IconTop = 14f;
    private const float IconFoot = 50f;

    /// <summary>A card as large as its parent.</summary>
    public static CommonEquipmentItemView AddItemCard(this UiElement parent)
    {
        var (width, height) = (parent.Rect.Width, parent.Rect.Height);
        var group = parent.AddBox("Item", width, height).AddGroup("Look");
        var card = group.AddCard(width, height);
        card.Icon.Stretched(IconSide, IconTop, IconSide, IconFoot);
        card.Caption.At(Anchors.Bottom, 0f, CaptionY).Sized(width - 18f, CaptionHeight).FontSize = TextSize.Small;
        var tag = card.Frame.AddTag(78f, 32f).Docked(Anchors.TopLeft, -6f, TagOverhang);
        var upgrades = card.Frame.AddBar(width - 36f, BarHeight);
        upgrades.Frame.Docked(Anchors.Bottom, 0f, -BarOverhang);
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
