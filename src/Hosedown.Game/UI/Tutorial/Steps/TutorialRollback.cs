/*
 * Looks at the step that is current when the tutorial controller is built. If it lies in the
 * middle of one of three runs, the whole run is marked unfinished and the state that its first
 * step needs is put back. The controller calls this before it listens to product signals, and
 * picks the current step afresh afterwards.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Unlocks;
using static Hosedown.Game.UI.Tutorial.TUTOR_NAME_ID;

namespace Hosedown.Game.UI.Tutorial.Steps;

/// <summary>
/// Starts a half-done run of steps over, because the dialogs and popups that it stood in did not survive a restart.
/// </summary>
public sealed class TutorialRollback(
    TutorialProgressService progress,
    RewardedChestsService chests,
    EquipmentService equipment,
    InventoryService inventory,
    GameExtensionService features)
{
    /// <summary>
    /// The first entry must be the run's first step, since TryRestart treats index 0 as not begun.
    /// The order of the others has no effect.
    /// </summary>
    private static readonly TUTOR_NAME_ID[] ChestRegion =
    [
        CHEST_REGION_TAP_ON_CHEST, CHEST_REGION_START_COUNTDOWN, CHEST_REGION_FINISH_COUNTDOWN,
        CHEST_REGION_START_OPENING, CHEST_REGION_CHEST_TAKEN,
    ];

    /// <summary>
    /// Ends with putting the weapon on; the steps after that are in no region and go on where they
    /// stood.
    /// </summary>
    private static readonly TUTOR_NAME_ID[] EquipRegion =
        [EQUIPMENT_REGION_TAP_ON_INVENTORY, EQUIPMENT_REGION_TAP_ON_WEAPON, EQUIPMENT_REGION_TAP_ON_WEAPON_APPLY];

    private static readonly TUTOR_NAME_ID[] UpgradeRegion =
    [
        EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY, EQUIPMENT_UPGRADE_REGION_TAP_ON_CONTAINS_WEAPON,
        EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_MENU, EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_BUTTON,
    ];

    public void CheckRollbackCases(TUTOR_NAME_ID current)
    {
        if (TryRestart(ChestRegion, current))
        {
            // The old chest goes, however far its countdown had come, and a new one takes its
            // place for the first step to point at.
            chests.RemoveRewardedChest(RewardedChestPlaceType.FIRST);
            chests.SetupRewardedChest(RewardedChestType.RED, level: 1);
        }
        else if (TryRestart(EquipRegion, current))
        {
            TakeRifleOff();
        }
        else if (TryRestart(UpgradeRegion, current))
        {
            // Finishing the first step of this run opened this feature, and finishing it again
            // will reopen it.
            features.CloseGameExtension(GameExtensionType.EQUIPMENT_INFORMATION);
        }
    }

    private bool TryRestart(TUTOR_NAME_ID[] region, TUTOR_NAME_ID current)
    {
        // The index is -1 outside the region and 0 when nothing in it is done yet; neither needs a
        // restart. TAP_ON_WEAPON has index 1 in EquipRegion, so all three of its steps are reset.
        var isHalfDone = Array.IndexOf(region, current) > 0;
        if (isHalfDone)
        {
            Array.ForEach(region, progress.SetNotFinished);
        }

        return isHalfDone;
    }

    private void TakeRifleOff()
    {
        // The weapon returns to the inventory, where the repeated steps ask the player to pick it.
        // An empty slot means that it was not put on yet, and nothing moves.
        if (equipment.GetWeaponModelByIndex(MainBranchContainer.RifleSlot) is { } weapon)
        {
            inventory.AddModel(weapon);
            equipment.SetWeaponModelByIndex(MainBranchContainer.RifleSlot, null);
        }
    }
}
