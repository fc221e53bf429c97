/*
 * Equips a chosen weapon in a free slot at once, or enters a replacing state when none is free. In
 * that state _waiting holds the weapon, the inventory is asked to hide and the slots can be
 * clicked. A click flies the card to its slot, equips the weapon there and asks for the inventory
 * back; a discard signal ends the state with nothing equipped.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Audio;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>Answers the page's requests to equip and return weapons; with all slots full, it has the player choose one.</summary>
public sealed class PlayerWeapon : Component
{
    private EquipmentService _equipment = null!;
    private LoadoutService _loadout = null!;

    /// <summary>The weapon that waits for a slot; null outside the replacing state.</summary>
    private EquipmentModel? _waiting;

    public event Action? DemandShowInventory;
    public event Action? DemandHideInventory;

    public required IReadOnlyList<WeaponSlotView> WeaponSlots { get; init; }
    public required ReplacableWeaponItemView ReplacableWeaponItem { get; init; }

    /// <summary>Covers the page while a weapon flies, so that nothing is changed under it.</summary>
    public required SceneObject FlightBlocker { get; init; }

    public void InjectDependencies(EquipmentService equipment, LoadoutService loadout, ISignalBusService signals)
    {
        _equipment = equipment;
        _loadout = loadout;
        signals.Subscribe<WeaponItemApplySignal>(this, OnWeaponChoose);
        signals.Subscribe<WeaponItemReturnSignal>(this, OnWeaponReturn);
        signals.Subscribe<InventoryWeaponItemHighlightSignal>(this, OnInventoryItemHighlighted);
        signals.Subscribe<DiscardSignal>(this, _ => DiscardReplacingState());
        foreach (var slot in WeaponSlots)
        {
            slot.ActionButton.Clicked += () => OnReplaceConfirm(slot).Forget();
        }
    }

    /// <summary>
    /// The service's index is used as a position in WeaponSlots, while equipping uses the slot's
    /// own Index, so the list has to be in Index order. Gives null when no further weapon fits.
    /// </summary>
    private WeaponSlotView? FindAvailableSlot() =>
        _equipment.CanApplyOneMoreWeapon() ? WeaponSlots[_equipment.GetAvailableWeaponSlotIndex()] : null;

    private void OnWeaponChoose(WeaponItemApplySignal apply)
    {
        if (FindAvailableSlot() is { } slot)
        {
            _loadout.EquipWeapon(apply.EquipmentModel, slot.Index);
        }
        else
        {
            SetReplacingState(apply.EquipmentModel);
        }
    }

    private void OnWeaponReturn(WeaponItemReturnSignal back) => _loadout.ReturnWeapon(back.EquipmentModel, back.Index);

    private void OnInventoryItemHighlighted(InventoryWeaponItemHighlightSignal signal) => FindAvailableSlot()?.EnableHighlight();

    private void SetReplacingState(EquipmentModel weapon)
    {
        _waiting = weapon;
        DemandHideInventory?.Invoke();
        ReplacableWeaponItem.Show(weapon);
        foreach (var slot in WeaponSlots)
        {
            slot.EnableReplacingView();
        }
    }

    private async Task OnReplaceConfirm(WeaponSlotView slot)
    {
        // Without a waiting weapon a click does nothing, which also covers a second click after
        // the first one has been accepted.
        if (_waiting is not { } weapon)
        {
            return;
        }

        // Clears _waiting before the flight, so a discard signal that comes during it finds
        // nothing to cancel. The local variable keeps the weapon for the equip that follows.
        LeaveReplacingState();
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        FlightBlocker.SetActive(true);
        // The card hides itself when the flight ends, so no Hide is needed here as there is on
        // discard.
        await ReplacableWeaponItem.TranslateToTarget(slot.Owner);
        FlightBlocker.SetActive(false);
        OnReplaceWeaponComplete(slot.Index, weapon);
    }

    private void OnReplaceWeaponComplete(int index, EquipmentModel weapon)
    {
        _loadout.EquipWeapon(weapon, index);
        DemandShowInventory?.Invoke();
    }

    private void DiscardReplacingState()
    {
        if (_waiting is not null)
        {
            LeaveReplacingState();
            ReplacableWeaponItem.Hide();
            DemandShowInventory?.Invoke();
        }
    }

    private void LeaveReplacingState()
    {
        _waiting = null;
        foreach (var slot in WeaponSlots)
        {
            slot.DisableReplacingView();
        }
    }
}
