/*
 * Plays one round of equipment upkeep by pressing the game's own buttons, reading the services to
 * decide what to press. Improve is the way in: it wears better items until none is left, returns
 * weapons of an unwanted kind, recycles, then spends on the character and the weapons. WorthOf is
 * the shared yardstick, so wearing, returning and the order of upgrades judge an item alike.
 * Models are looked up again between presses, because a press can change what is worn or
 * affordable.
 */
using Hosedown.Game.Dialogs.ItemInfo;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.UI.EquipmentPage;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.EquipmentPage.Slots;
using Hosedown.Game.UI.Menu;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Bot;

/// <summary>
/// Works the equipment page: wears the strongest items by the power on their cards, recycles the rest, and upgrades.
/// </summary>
internal sealed class Quartermaster(Driver driver, BotHabits habits)
{
    /// <summary>
    /// Resolved on each use, so that after a restart of the driver it comes from the new
    /// application and not from the closed one.
    /// </summary>
    private EquipmentService Equipment => driver.Resolve<EquipmentService>();
    private PlayerEquipment Page => driver.Await<PlayerEquipment>();

    /// <summary>The sum of the power shown on the cards of what is equipped.</summary>
    public long Power => Equipment.GetWeaponModels().Concat(Equipment.GetOutfitModels()).Sum(item => item?.EquipmentPower ?? 0);

    public void Improve()
    {
        driver.OpenPage(MainMenuType.EQUIPMENT_MENU);
        DismissPopup();
        // The loop ends because BestUnworn asks for strictly more worth than what is worn: each
        // swap is a gain, and equal items are not traded back and forth.
        while (BestUnworn() is { } card)
        {
            Wear(card);
        }

        // Follows the wearing, because another kind is put away only once a wanted weapon is worn.
        PutAwayOtherKinds();
        Recycle();
        LevelUp();
        UpgradeWeapons();
        driver.OpenPage(MainMenuType.START_MENU);
    }

    /// <summary>
    /// Without an OnlyWeapon the type is compared with itself, so each weapon is wanted.
    /// </summary>
    private bool IsWanted(EquipmentModel item) =>
        item.ItemType.IsOutfit() || item.ItemType == (habits.OnlyWeapon ?? item.ItemType);

    /// <summary>
    /// An empty slot and an unwanted weapon both count 0. With a wanted weapon of 80 and an
    /// unwanted one of 200 worn, the 200 is the one that WeakestSlot gives up.
    /// </summary>
    private long WorthOf(EquipmentModel? item) => item is not null && IsWanted(item) ? item.EquipmentPower : 0;

    private WeaponSlotView WeakestSlot() =>
        Page.PlayerWeapon.WeaponSlots.MinBy(slot => WorthOf(Equipment.GetWeaponModelByIndex(slot.Index)))!;

    /// <summary>
    /// An outfit is measured against the one worn of its type, a weapon against the weakest slot.
    /// With weapons of 50 and 90 worn and no free slot, a card of 60 qualifies. Null means that no
    /// unlocked card beats what is worn.
    /// </summary>
    private InventoryItemView? BestUnworn() => driver.Eyes.All<InventoryItemView>()
        .Where(card => !card.Model.IsLocked && WorthOf(card.Model) > WorthOf(card.Model.ItemType.IsOutfit()
            ? Equipment.GetEquipmentModel(card.Model.ItemType)
            : Equipment.GetWeaponModelByIndex(WeakestSlot().Index)))
        .MaxBy(card => card.Model.EquipmentPower);

    private void Wear(InventoryItemView card)
    {
        // Asked before the presses, since applying the card may change the answer. When no further
        // weapon fits, a slot to give up has to be tapped as well.
        var replaces = card.Model.ItemType.IsWeapon() && !Equipment.CanApplyOneMoreWeapon();
        driver.ScrollTo(card);
        driver.Press(card.ActionButton);
        driver.Press(driver.Await<HighlightedItemVIew>().ApplyButton);
        if (replaces)
        {
            driver.Press(WeakestSlot().ActionButton);
        }

        driver.Wait(0.5f);
    }

    private void PutAwayOtherKinds()
    {
        foreach (var slot in Page.PlayerWeapon.WeaponSlots)
        {
            // The second half is tested anew for each slot, so an unwanted weapon stays on as long
            // as no wanted one is worn.
            if (Equipment.GetWeaponModelByIndex(slot.Index) is { } weapon && !IsWanted(weapon)
                && Equipment.GetWeaponModels().Any(other => WorthOf(other) > 0))
            {
                driver.Press(OpenPopup(slot).ReturnButton);
            }
        }
    }

    private void Recycle()
    {
        driver.ScrollTo(Page.CallApartMenuButton);
        if (!driver.CanPress(Page.CallApartMenuButton) || !driver.Eyes.All<InventoryItemView>().Any())
        {
            return;
        }

        driver.Press(Page.CallApartMenuButton);
        // The list is complete before the first press, so selecting one card cannot alter which
        // others are chosen. Power plays no part here: each unlocked card that can be pressed
        // goes.
        var cards = driver.Eyes.All<ApartableItemView>()
            .Where(card => !card.Model.IsLocked && driver.CanPress(card.InteractButton))
            .ToList();
        if (cards.Count > 0)
        {
            cards.ForEach(card => driver.Press(card.InteractButton));
            driver.Press(Page.ApartMenu.ApartButton);
        }

        if (driver.CanPress(Page.HideApartMenuButton))
        {
            driver.Press(Page.HideApartMenuButton);
        }
    }

    private void LevelUp()
    {
        var character = driver.Resolve<CharacterProgressService>();
        // Checked before each press, as an upgrade changes both the next price and what is left to
        // pay with.
        bool IsAffordable() => !character.IsMaxLevel && character.NextUpgrade.IsCoveredBy(driver.Resolve<ResourceService>());
        if (!IsAffordable())
        {
            return;
        }

        driver.ScrollTo(Page.UpgradeCharacterMenuButton);
        driver.Press(Page.UpgradeCharacterMenuButton);
        while (IsAffordable())
        {
            driver.Press(Page.CharacterUpgradeMenu.UpgradeButton);
        }

        driver.Press(Page.InventoryMenuButton);
    }

    private void UpgradeWeapons()
    {
        var bestFirst = Page.PlayerWeapon.WeaponSlots.OrderByDescending(slot =>
            WorthOf(Equipment.GetWeaponModelByIndex(slot.Index)));
        // The copy keeps the order while upgrades change the power it was sorted by. Weapons of
        // 120 and 80 are served in that order, so the 80 gets only what the 120 leaves.
        foreach (var slot in bestFirst.ToList())
        {
            // Looks the weapon up by slot each time; an empty slot matches nothing and is skipped.
            bool IsAffordable() => Equipment.GetWeaponModelByIndex(slot.Index) is { FullUpgraded: false } weapon
                && driver.Resolve<EquipmentUpgradeService>().CanUpgrade(weapon);
            if (!IsAffordable())
            {
                continue;
            }

            driver.Press(OpenPopup(slot).InfoButton);
            var dialog = driver.Await<EquipmentInfoDialog>();
            while (IsAffordable())
            {
                driver.Press(driver.Await<EquipmentUpgradePanel>().UpgradeButton);
            }

            driver.Press(dialog.CloseButton!);
            DismissPopup();
        }
    }

    /// <summary>A tap on the bare edge of the page.</summary>
    private void DismissPopup()
    {
        // Hands counts from the middle of the screen with y up, so this is 2 units in from the
        // left edge and a quarter of the height above the middle.
        driver.Hands.Tap(new Vector2(2f - (Canvas.DesignSize.X / 2f), Canvas.DesignSize.Y / 4f));
        driver.Wait(0.5f);
    }

    private HighlightedEquipmentView OpenPopup(WeaponSlotView slot)
    {
        driver.ScrollTo(slot);
        driver.Press(slot.HandledItem.ActionButton);
        return slot.HandledItem.Popup;
    }
}
