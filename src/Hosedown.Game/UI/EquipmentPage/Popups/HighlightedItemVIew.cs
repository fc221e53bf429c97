/*
 * Opens on a tapped inventory card, labels the apply button by what a tap would do and announces
 * which kind of slot should invite the item. Applying changes no equipment here; it only fires a
 * signal that carries the item. Each closing fires InventoryItemReleaseSignal through OnClosing,
 * which takes the invitation back.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Game.UI.Tutorial;

namespace Hosedown.Game.UI.EquipmentPage.Popups;

/// <summary>The popup over an item of the inventory, from which it is equipped.</summary>
public sealed class HighlightedItemVIew : ItemPopup
{
    private const string ApplyTerm = "COMMON_APPLY_TEXT";
    private const float ApplySoundDelay = 0.15f;

    private EquipmentService _equipment = null!;

    public required Button ApplyButton { get; init; }
    public required Label ApplyText { get; init; }

    protected override ModelDestinationType Destination => ModelDestinationType.FROM_INVENTORY;

    /// <summary>
    /// Worked out at each reading. An outfit piece is judged by whether its own type is worn, a
    /// weapon by whether there is no room for one more.
    /// </summary>
    private bool IsSlotTaken =>
        Item.ItemType.IsOutfit() ? _equipment.GetEquipmentModel(Item.ItemType) is not null : !_equipment.CanApplyOneMoreWeapon();

    public void InjectDependencies(EquipmentService equipment)
    {
        _equipment = equipment;
        ApplyButton.Clicked += OnApplyClicked;
        Signals.Subscribe<DiscardSignal>(this, ItemViewDiscarded);
    }

    public void SetupView(InventoryItemView card)
    {
        // Comes before the highlight signals: if the popup was open, Open closes it and fires
        // InventoryItemReleaseSignal, which must not follow the new highlight.
        Open(card.Owner, card.Model);
        if (Item.ItemType.IsOutfit())
        {
            OutfitSetup();
        }
        else
        {
            WeaponSetup();
        }

        // Meant for the popup over the equipment; ItemViewDiscarded ignores this type, so this
        // popup stays.
        Signals.Fire(new DiscardSignal(DiscardType.INVENTORY_ITEM_CLICK));
    }

    protected override void OnClosing() => Signals.Fire(new InventoryItemReleaseSignal());

    private void OutfitSetup()
    {
        ApplyText.Term = IsSlotTaken ? "COMMON_REPLACE_TEXT" : ApplyTerm;
        Signals.Fire(new InventoryOutfitItemHighlightSignal(Item.Type));
    }

    private void WeaponSetup()
    {
        ApplyText.Term = IsSlotTaken ? "COMMON_CHOOSE_TEXT" : ApplyTerm;
        Signals.Fire(new InventoryWeaponItemHighlightSignal());
    }

    private void ItemViewDiscarded(DiscardSignal discard)
    {
        if (discard.DiscardType != DiscardType.INVENTORY_ITEM_CLICK)
        {
            Disable();
        }
    }

    private void OnApplyClicked()
    {
        // Closing comes first, so the release signal goes out before the apply signal. Item stays
        // readable because Disable does not empty Card.
        Disable();
        if (Item.ItemType.IsOutfit())
        {
            Signals.Fire(new OutfitItemApplySignal(Item, Swap: IsSlotTaken));
        }
        else
        {
            Signals.Fire(new WeaponItemApplySignal(Item));
        }

        Signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.APPLY_INVENTORY_ITEM));
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_APPLY_EQUIPMENT, ApplySoundDelay);
    }
}
