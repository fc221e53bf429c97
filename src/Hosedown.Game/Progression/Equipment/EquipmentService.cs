using ZMK.Data;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>Reads and changes what the player wears and wields.</summary>
public sealed class EquipmentService(IDataService dataService)
{
    /// <summary>Raised after an item was put into a slot or taken out of one.</summary>
    public event Action? EquipmentChanged;

    public IReadOnlyList<EquipmentType> WeaponTypes { get; } = TypesOf(EquipmentAttributeType.WEAPON);
    public IReadOnlyList<EquipmentType> OutfitTypes { get; } = TypesOf(EquipmentAttributeType.OUTFIT);

    private ActualEquipmentModel Model => dataService.Models.Resolve<ActualEquipmentModel>();

    public EquipmentModel? GetEquipmentModel(ItemType type) => Model.GetOutfitModel(type);

    /// <summary>Fills or empties an outfit slot; does nothing for a type of weapon.</summary>
    public void SetEquipmentModel(ItemType type, EquipmentModel? item)
    {
        if (type.IsOutfit())
        {
            Model.SetOutfitModel(type, item);
            EquipmentChanged?.Invoke();
        }
    }

    public IReadOnlyList<EquipmentModel?> GetOutfitModels() => Model.GetOutfitModels();

    public EquipmentModel? GetWeaponModelByIndex(int index) => Model.GetWeaponModel(index);

    public void SetWeaponModelByIndex(int index, EquipmentModel? item)
    {
        Model.SetWeaponModel(index, item);
        EquipmentChanged?.Invoke();
    }

    public IReadOnlyList<EquipmentModel?> GetWeaponModels() => Model.GetWeaponModels();

    public bool CanApplyOneMoreWeapon() => GetWeaponModels().Contains(null);

    public int EquippedWeaponsCount() => GetWeaponModels().Count(weapon => weapon is not null);

    /// <summary>The first empty weapon slot; 0 when all are full.</summary>
    public int GetAvailableWeaponSlotIndex() => GetWeaponModels().Index().FirstOrDefault(slot => slot.Item is null).Index;

    public EquipmentModel UpgradeModelByID(ItemType type, string id) => Model.UpgradeModel(type, id);

    public void MarkAsFullUpgraded(ItemType type, string id) => Model.MarkAsFulUpgraded(type, id);

    public EquipmentModel AppendInvestmentsToModel(ItemType type, string id, int money, int drawings) =>
        Model.AppendInvestmentsToModel(type, id, money, drawings);

    private static EquipmentType[] TypesOf(EquipmentAttributeType kind) =>
        [.. Enum.GetValues<EquipmentType>().Where(type => type.GetEquipmentAttributeType() == kind)];
}
