using ZMK.Data;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>The saved contents of the four outfit slots and the four weapon slots; null is an empty slot.</summary>
public sealed class ActualEquipmentModel : ProgressModel
{
    public const int WeaponSlotCount = 4;

    [Saved] private EquipmentModel? _helmetEquipmentModel;
    [Saved] private EquipmentModel? _armorEquipmentModel;
    [Saved] private EquipmentModel? _glovesEquipmentModel;
    [Saved] private EquipmentModel? _bootEquipmentModel;
    [Saved] private List<EquipmentModel?> _weaponModels = [];

    public ActualEquipmentModel() => SetSavingDelay(0);

    private List<EquipmentModel?> WeaponSlots
    {
        get
        {
            if (_weaponModels.Count == 0)
            {
                _weaponModels.AddRange(new EquipmentModel?[WeaponSlotCount]);
            }

            return _weaponModels;
        }
    }

    public EquipmentModel? GetOutfitModel(ItemType type) => OutfitSlot(type);

    public void SetOutfitModel(ItemType type, EquipmentModel? item)
    {
        OutfitSlot(type) = item;
        DemandSave();
    }

    public List<EquipmentModel?> GetOutfitModels() =>
        [_helmetEquipmentModel, _armorEquipmentModel, _glovesEquipmentModel, _bootEquipmentModel];

    public EquipmentModel? GetWeaponModel(int index) => WeaponSlots[index];

    public void SetWeaponModel(int index, EquipmentModel? item)
    {
        WeaponSlots[index] = item;
        DemandSave();
    }

    public IReadOnlyList<EquipmentModel?> GetWeaponModels() => WeaponSlots;

    /// <summary>
    /// The items in all slots but those that the game cannot use there, leaving weapon slots that were never filled as
    /// they are. Their IDs are those that stay in the slots once loaded, whether <see cref="Salvage"/> has run yet or not.
    /// </summary>
    internal IEnumerable<EquipmentModel> GetEquippedItems() =>
        GetOutfitModels().Where(IsWearable)
            .Concat(_weaponModels.Take(WeaponSlotCount).Where(IsWieldable))
            .OfType<EquipmentModel>();

    public EquipmentModel UpgradeModel(ItemType type, string id) => Change(type, id, item => item.RaiseUpgradeLevel());

    public void MarkAsFulUpgraded(ItemType type, string id) => Change(type, id, item => item.FullUpgraded = true);

    public EquipmentModel AppendInvestmentsToModel(ItemType type, string id, int money, int drawings) =>
        Change(type, id, item => item.Invest(money, drawings));

    /// <summary>
    /// A slot is emptied if it holds an item that the game cannot use there, or one whose ID stands in an earlier slot:
    /// the outfit's come first, as <see cref="GetOutfitModels"/> lists them, and then the weapons' in order. Weapon slots
    /// beyond the last are left out, and those missing are added empty.
    /// </summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        var standing = new HashSet<string>();
        _helmetEquipmentModel = Kept(_helmetEquipmentModel, nameof(_helmetEquipmentModel), isWeapon: false);
        _armorEquipmentModel = Kept(_armorEquipmentModel, nameof(_armorEquipmentModel), isWeapon: false);
        _glovesEquipmentModel = Kept(_glovesEquipmentModel, nameof(_glovesEquipmentModel), isWeapon: false);
        _bootEquipmentModel = Kept(_bootEquipmentModel, nameof(_bootEquipmentModel), isWeapon: false);
        for (var index = WeaponSlotCount; index < _weaponModels.Count; index++)
        {
            if (_weaponModels[index] is { } beyond)
            {
                salvage.LeftOut($"the item {beyond.ID} in {nameof(_weaponModels)}[{index}], beyond the last slot");
            }
        }

        if (_weaponModels.Count is > 0 and < WeaponSlotCount)
        {
            salvage.Rebuilt($"{WeaponSlotCount - _weaponModels.Count} missing weapon slots, empty");
            _weaponModels.AddRange(new EquipmentModel?[WeaponSlotCount - _weaponModels.Count]);
        }
        else if (_weaponModels.Count > WeaponSlotCount)
        {
            _weaponModels.RemoveRange(WeaponSlotCount, _weaponModels.Count - WeaponSlotCount);
        }

        for (var index = 0; index < _weaponModels.Count; index++)
        {
            _weaponModels[index] = Kept(_weaponModels[index], $"{nameof(_weaponModels)}[{index}]", isWeapon: true);
        }

        EquipmentModel? Kept(EquipmentModel? item, string slot, bool isWeapon)
        {
            if (item is null)
            {
                return null;
            }

            var fault = !(isWeapon ? IsWieldable(item) : IsWearable(item)) ? "which the game cannot use"
                : !standing.Add(item.ID) ? "which is in an earlier slot"
                : null;
            if (fault is null)
            {
                return item;
            }

            salvage.LeftOut($"the item {item.ID} in {slot}, {fault}");
            return null;
        }
    }

    private static bool IsWearable(EquipmentModel? item) => item is not null && item.IsUsable() && item.ItemType.IsOutfit();

    private static bool IsWieldable(EquipmentModel? item) => item is not null && item.IsUsable() && item.ItemType.IsWeapon();

    private EquipmentModel Change(ItemType type, string id, Action<EquipmentModel> change)
    {
        var item = (type.IsOutfit() ? OutfitSlot(type) : WeaponSlots.Find(weapon => weapon?.ID == id))
            ?? throw new ArgumentException($"Can not find model with id:{id}");
        change(item);
        DemandSave();
        return item;
    }

    private ref EquipmentModel? OutfitSlot(ItemType type)
    {
        switch (type)
        {
            case ItemType.HELMET:
                return ref _helmetEquipmentModel;
            case ItemType.ARMOR:
                return ref _armorEquipmentModel;
            case ItemType.GLOVE:
                return ref _glovesEquipmentModel;
            case ItemType.BOOT:
                return ref _bootEquipmentModel;
            default:
                throw new ArgumentException($"Unable to get ID with type{type}");
        }
    }
}
