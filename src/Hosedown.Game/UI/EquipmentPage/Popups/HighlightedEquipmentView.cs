/*
 * Opens on a tapped slot and turns the return button into the signal that fits the item, with the
 * slot's index for a weapon. ItemPopup does the opening, following and closing; this class adds
 * the slot that is released on closing. SetupView fires a DiscardSignal to close other popups, and
 * OnDiscard skips that one type so that this popup does not close itself.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.EquipmentPage.Slots;
using Hosedown.Game.UI.Tutorial;

namespace Hosedown.Game.UI.EquipmentPage.Popups;

/// <summary>The popup over an equipped item, from which it is taken off.</summary>
public sealed class HighlightedEquipmentView : ItemPopup
{
    private EquipmentService _equipment = null!;
    private EquipmentItemView _target = null!;

    public required Button ReturnButton { get; init; }

    protected override ModelDestinationType Destination => ModelDestinationType.FROM_EQUIPMENT;

    public void InjectDependencies(EquipmentService equipment)
    {
        _equipment = equipment;
        ReturnButton.Clicked += OnReturnClicked;
        Signals.Subscribe<DiscardSignal>(this, OnDiscard);
    }

    public void SetupView(EquipmentItemView target, EquipmentModel item)
    {
        Open(target.Owner, item);
        // Set only after Open, which closes a popup that is still open and so releases the old
        // _target.
        _target = target;

        // Nobody goes into a fire empty-handed.
        ReturnButton.Owner.SetActive(item.ItemType.IsOutfit() || _equipment.EquippedWeaponsCount() > 1);
        Signals.Fire(new DiscardSignal(DiscardType.EQUIPMENT_ITEM_CLICK));
        Signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CLICKED_ON_EQUIPMENT_ITEM));
    }

    protected override void OnClosing() => _target.Release();

    private void OnDiscard(DiscardSignal discard)
    {
        if (discard.DiscardType != DiscardType.EQUIPMENT_ITEM_CLICK)
        {
            Disable();
        }
    }

    private void OnReturnClicked()
    {
        // Disable clears only the followed card, so Item and _target can still be read below.
        Disable();
        if (Item.ItemType.IsOutfit())
        {
            Signals.Fire(new OutfitItemReturnSignal(Item));
        }
        else
        {
            Signals.Fire(new WeaponItemReturnSignal(Item, _target.Index));
        }

        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }
}
