/*
 * Builds the two columns of slots and the card that is shown while a weapon waits for one. Both
 * columns go through AddSlot, which makes the frame with a faint placeholder picture, and AddItem,
 * which adds the equipped item's card, badge and button as a group inside that frame. The row
 * number gives a slot its height, and for weapons it is also the index that the item view
 * receives. The popup comes from the caller and is shared by the slots of a column.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Badges;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.EquipmentPage.Slots;
using Hosedown.Game.UI.Tutorial.Guidance;
using Hosedown.Game.UI.Tutorial.Steps;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The two columns of slots beside the character: weapons on the left, the outfit on the right.</summary>
internal static class EquipmentSlots
{
    private const float Width = 148f;
    /// <summary>
    /// Used with both signs: weapons stand at x = -272 and the outfit at x = 272.
    /// </summary>
    private const float ColumnX = 272f;
    private const float FirstY = -176f;
    /// <summary>
    /// Distance from one slot to the next: rows 0 to 3 stand at y = -176, -336, -496 and -656.
    /// </summary>
    private const float Pitch = 160f;
    private const float PlaceholderAlpha = 0.22f;

    /// <summary>
    /// The order here is the order on screen: the position in the array becomes the row, so the
    /// helmet is on top and the boots are at the bottom.
    /// </summary>
    private static readonly (ItemType Type, string Picture)[] Outfit =
    [
        (ItemType.HELMET, "ui/helmet"),
        (ItemType.ARMOR, "ui/armor"),
        (ItemType.GLOVE, "ui/gloves"),
        (ItemType.BOOT, "ui/boots"),
    ];

    /// <summary>
    /// The spread runs the query at once, so the slots exist, in index order from 0, when the
    /// method returns.
    /// </summary>
    public static List<WeaponSlotView> AddWeaponSlots(UiElement parent, HighlightedEquipmentView popup) =>
    [
        .. Enumerable.Range(0, ActualEquipmentModel.WeaponSlotCount).Select(index =>
        {
            var (slot, icon) = AddSlot(parent, $"WeaponSlot{index}", -ColumnX, index, "world/weapons/squirt");
            // This area covers the slot and starts hidden. Its button is separate from the card
            // button that AddItem makes, so choosing a slot and tapping the equipped item stay two
            // different actions.
            var choice = slot.Add("Choose", new PointerArea()).Stretched().Hidden();
            return slot.Owner.Add(new WeaponSlotView
            {
                SlotIcon = icon,
                ActionButton = choice.Owner.Add(new Button()),
                HandledItem = AddItem(slot, popup, index),
                Highlight = slot.AddOutline().Tinted(Color.Clear),
            });
        }),
    ];

    public static List<OutfitSlotView> AddOutfitSlots(UiElement parent, HighlightedEquipmentView popup) =>
    [
        .. Outfit.Select((kind, row) =>
        {
            // The name is put together from the type, for example "HELMETSlot".
            var (slot, icon) = AddSlot(parent, $"{kind.Type}Slot", ColumnX, row, kind.Picture);
            return slot.Owner.Add(new OutfitSlotView
            {
                ItemType = kind.Type,
                SlotIcon = icon,
                HandledItem = AddItem(slot, popup, index: -1),
                Highlight = slot.AddOutline().Tinted(Color.Clear),
            });
        }),
    ];

    /// <summary>Stands where the inventory was, while a weapon waits for a slot.</summary>
    public static ReplacableWeaponItemView AddWaitingWeapon(UiElement parent)
    {
        var group = parent.AddGroup("WaitingWeapon", ItemCard.Width, ItemCard.Height).At(Anchors.Top, 0f, -900f);
        // The group is made transparent, not hidden, and the view below receives it as
        // CanvasGroup.
        group.Alpha = 0f;
        group.AddRays(420f, UiColors.Cream, 0.5f);
        group.AddParagraph("EQUIPMENT_CHOOSE_SLOT", 520f, 90f, TextSize.Heading).At(0f, -150f);
        return group.Owner.Add(
            new ReplacableWeaponItemView { CanvasGroup = group, Card = group.AddItemCard(), DefaultPosition = Vector2.Zero });
    }

    private static (Image Slot, Image Icon) AddSlot(UiElement parent, string name, float x, int row, string picture)
    {
        var slot = parent.AddImage("ui/slot", Width, ItemCard.SlotHeight).Named(name).At(Anchors.Top, x, FirstY - (row * Pitch));
        return (slot, slot.AddIcon(picture, 96f).At(0f, 4f).Tinted(UiColors.Muted, PlaceholderAlpha));
    }

    private static EquipmentItemView AddItem(UiElement slot, HighlightedEquipmentView popup, int index)
    {
        var group = slot.AddGroup("Equipped", Width, ItemCard.SlotHeight);
        // One weapon slot carries the tutorial mark. Outfit pieces pass -1, which lies outside the
        // weapon indices, so they go unmarked.
        if (index == MainBranchContainer.RifleSlot)
        {
            group.Marked(TutorialHighlightType.EQUIPPED_WEAPON);
        }

        var card = group.AddItemCard();
        var badge = group.AddGroup("Badge", 0f, 0f).At(Anchors.TopRight, -18f, -30f);
        return group.Owner.Add(new EquipmentItemView
        {
            Index = index,
            Popup = popup,
            CanvasGroup = group,
            Card = card,
            ActionButton = group.AddCardButton(),
            SignCanvasGroup = badge,
            SignView = badge.Owner.Add(new EquippedItemSignView { SignImage = badge.AddIcon("ui/icon-upgrade", 44f) }),
        });
    }
}
