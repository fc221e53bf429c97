using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Upgrades;

namespace Hosedown.Game.UI.Tutorial.Steps;

/// <summary>Says whether the player can still do what a step asks, after whatever he did with his things in between.</summary>
public sealed class TutorialFeasibility(
    RewardedChestsService chests, EquipmentService equipment, EquipmentUpgradeService upgrades)
{
    private EquipmentModel? Rifle => equipment.GetWeaponModelByIndex(MainBranchContainer.RifleSlot);

    public bool TapFirstChest() => chests.GetPlaceData(RewardedChestPlaceType.FIRST) is not null;

    public bool TapRifleSlot() => Rifle is not null;

    public bool UpgradeRifle() => Rifle is { } rifle && upgrades.CanUpgrade(rifle);
}
