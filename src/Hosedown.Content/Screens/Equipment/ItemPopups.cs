/*
 * Builds the popup for an equipped item and the one for an item in the inventory. Both start from
 * AddPopup, which makes a hidden group with a column of card, gap and info button. The public
 * methods then add a second button, return or apply, mark the info button for the tutorial and
 * attach their own component. The stage is the popup's parent and is also handed to the component.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The two popups that open on a tapped card: the card again, above two buttons.</summary>
internal static class ItemPopups
{
    private const float Width = 208f;
    private const float ButtonWidth = 184f;
    private const float ButtonHeight = 64f;
    private const float Padding = 16f;

    /// <summary>
    /// Looked up once for the class and given to both popups.
    /// </summary>
    private static readonly Sprite Green = Sprite.Named("ui/button-green");
    private static readonly Sprite Blue = Sprite.Named("ui/button-blue");

    public static HighlightedEquipmentView ForSlots(UiRect stage)
    {
        var (group, body, card, info) = AddPopup(stage, "EquippedPopup");
        // The return button is made inside the initialiser, after AddPopup has added the info
        // button, and so ends up below it in the column.
        return group.Owner.Add(new HighlightedEquipmentView
        {
            Stage = stage,
            CanvasGroup = group,
            Body = body,
            Card = card,
            InfoButton = info.Marked(TutorialHighlightType.EQUIPPED_WEAPON_INFO),
            InfoButtonText = info.Owner.FindInChildren<Label>()!,
            GreenButtonSprite = Green,
            BlueButtonSprite = Blue,
            ReturnButton = body.AddButton("COMMON_RETURN_TEXT", ButtonColor.Red, ButtonWidth, ButtonHeight),
        });
    }

    public static HighlightedItemVIew ForInventory(UiRect stage)
    {
        var (group, body, card, info) = AddPopup(stage, "InventoryPopup");
        // Kept in a variable because the component needs both the button and the label inside it.
        var apply = body.AddButton("COMMON_APPLY_TEXT", ButtonColor.Yellow, ButtonWidth, ButtonHeight);
        return group.Owner.Add(new HighlightedItemVIew
        {
            Stage = stage,
            CanvasGroup = group,
            Body = body,
            Card = card,
            InfoButton = info.Marked(TutorialHighlightType.HIGHLIGHTED_ITEM_INFO_BUTTON),
            InfoButtonText = info.Owner.FindInChildren<Label>()!,
            GreenButtonSprite = Green,
            BlueButtonSprite = Blue,
            ApplyButton = apply.Marked(TutorialHighlightType.HIGHLIGHTED_ITEM_APPLY_BUTTON),
            ApplyText = apply.Owner.FindInChildren<Label>()!,
        });
    }

    /// <summary>The popup's own position is the middle of its card; the body hangs down from there.</summary>
    private static (UiGroup Group, UiRect Body, CommonEquipmentItemView Card, Button Info) AddPopup(UiRect stage, string name)
    {
        // The group is hidden and also transparent, so showing the popup takes both a change of
        // visibility and of alpha.
        var group = stage.AddGroup(name, 0f, 0f).Hidden();
        group.Alpha = 0f;
        // The card begins one padding below the body's top, so raising the body by half a card
        // plus 16 puts the card's middle on the group's position.
        var body = group.AddColumn("Body", Width, spacing: 8f, padding: Padding)
            .Docked(Anchors.Top, 0f, (ItemCard.Height / 2f) + Padding);
        // Being out of the layout, the background takes no row and follows the column's height.
        body.AddImage("ui/slot").Stretched().OutOfLayout().Blocking().AddOutline();
        var card = body.AddBox("Card", ItemCard.Width, ItemCard.Height).AddItemCard();
        // The card's bar hangs out below its box; this spacer keeps the info button clear of it.
        body.AddBox("Gap", 0f, ItemCard.BarOverhang);
        return (group, body.Rect, card, body.AddButton("COMMON_INFO_TEXT", ButtonColor.Blue, ButtonWidth, ButtonHeight));
    }
}
