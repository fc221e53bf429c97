/*
 * Holds the unequipped items in arrival order and saves the list together with its size limit.
 * Each successful change made here ends in DemandSave, while a failed removal or replacement
 * returns false before asking for a save. Edits by ID share Change, which finds the item, alters
 * it in place and hands it back. Salvage drops entries after comparing them with the equipped
 * items.
 */
using Hosedown.Game.Progression.Equipment;
using ZMK.Data;

namespace Hosedown.Game.Progression.Inventories;

/// <summary>The saved items that the player owns but has not equipped, in the order they came.</summary>
public sealed class InventoryModel : ProgressModel
{
    private const int StartingMaxSize = 20;

    [Saved] private List<EquipmentModel> _equipmentModels = [];
    [Saved] private int _currentMaxSize = StartingMaxSize;

    public InventoryModel() => SetSavingDelay(0);

    public IReadOnlyList<EquipmentModel> GetModels() => _equipmentModels;

    /// <summary>How many items are held.</summary>
    public int GetCurrentCapacity() => _equipmentModels.Count;

    public int GetCurrentMaxSize() => _currentMaxSize;

    public void SetCurrentMaxSize(int size)
    {
        _currentMaxSize = size;
        DemandSave();
    }

    /// <summary>
    /// The count is not compared with _currentMaxSize, so the list may grow past it, for example to
    /// 21 items with a maximum of 20.
    /// </summary>
    public void AddModel(EquipmentModel item)
    {
        _equipmentModels.Add(item);
        DemandSave();
    }

    public bool RemoveModel(EquipmentModel item)
    {
        if (!_equipmentModels.Remove(item))
        {
            return false;
        }

        DemandSave();
        return true;
    }

    public bool ReplaceModel(EquipmentModel oldItem, EquipmentModel newItem)
    {
        var index = _equipmentModels.IndexOf(oldItem);
        if (index < 0)
        {
            return false;
        }

        // Writing to the same index keeps the order: the new item takes the old one's place and
        // the count stays as it was.
        _equipmentModels[index] = newItem;
        DemandSave();
        return true;
    }

    public EquipmentModel UpgradeModel(string id) => Change(id, item => item.RaiseUpgradeLevel());

    public void MarkAsFulUpgraded(string id) => Change(id, item => item.FullUpgraded = true);

    public EquipmentModel AppendInvestmentsToModel(string id, int money, int drawings) =>
        Change(id, item => item.Invest(money, drawings));

    /// <summary>An item goes if the game cannot use it, or if its ID is in a slot or earlier in the list already.</summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        var equipped = models.Resolve<ActualEquipmentModel>().GetEquippedItems().Select(item => item.ID).ToHashSet();
        var listed = new HashSet<string>();
        _equipmentModels.RemoveAll(item =>
        {
            // The order of these tests matters, because an ID enters the listed set only when its
            // item is usable and not equipped. If two entries share an ID and the first is
            // unusable, the second one stays; if both are usable, the first stays.
            var fault = !item.IsUsable() ? "which the game cannot use"
                : equipped.Contains(item.ID) ? "which is equipped"
                : !listed.Add(item.ID) ? "which is listed already"
                : null;
            if (fault is not null)
            {
                salvage.LeftOut($"the item {item.ID}, {fault}");
            }

            return fault is not null;
        });
    }

    private EquipmentModel Change(string id, Action<EquipmentModel> change)
    {
        // An unknown ID throws before anything is altered or saved.
        var item = _equipmentModels.Find(item => item.ID == id) ?? throw new ArgumentException($"Can not find model with id:{id}");
        change(item);
        DemandSave();
        return item;
    }
}
