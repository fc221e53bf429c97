/*
 * Passes inventory edits to the InventoryModel and then tells the rest of the game. Adding,
 * removing and replacing fire a signal that carries the items, and changes to the count or the
 * maximum also raise InventoryChanged. The model is changed first, so listeners read the new
 * state. Upgrades and investments go straight to the model without a signal from here.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Tutorial;
using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Inventories;

/// <summary>Changes the inventory and announces it. No item is ever refused: those beyond the maximum only show as locked.</summary>
public sealed class InventoryService(IDataService dataService, ISignalBusService signals)
{
    /// <summary>Raised when the number of items or the maximum changes.</summary>
    public event Action? InventoryChanged;

    private InventoryModel Model => dataService.Models.Resolve<InventoryModel>();

    public IReadOnlyList<EquipmentModel> GetModels() => Model.GetModels();

    public int GetModelsCount() => Model.GetCurrentCapacity();

    /// <summary>
    /// Returns the number of items held, not the limit; the limit comes from GetInventoryMaxSize.
    /// </summary>
    public int GetInventoryCapacity() => GetModelsCount();

    public int GetInventoryMaxSize() => Model.GetCurrentMaxSize();

    public EquipmentModel GetModel(string id) =>
        GetModels().FirstOrDefault(item => item.ID == id) ?? throw new ArgumentException($"model with id:{id} not present in list");

    public void AddModel(EquipmentModel item)
    {
        Model.AddModel(item);
        signals.Fire(new InventoryExpandSignal(item));
        InventoryChanged?.Invoke();
        signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.INVENTORY_COUNT));
    }

    public void RemoveModel(EquipmentModel item)
    {
        // Listeners hear nothing when the model did not hold the item.
        if (Model.RemoveModel(item))
        {
            signals.Fire(new InventoryReduceSignal(item));
            InventoryChanged?.Invoke();
        }
    }

    /// <summary>
    /// InventoryChanged stays silent here because a swap alters neither the count nor the maximum.
    /// </summary>
    public void ReplaceModel(EquipmentModel oldItem, EquipmentModel newItem)
    {
        if (Model.ReplaceModel(oldItem, newItem))
        {
            signals.Fire(new InventoryReplaceSignal(oldItem, newItem));
        }
    }

    public void SetCurrentMaxSize(int size)
    {
        Model.SetCurrentMaxSize(size);
        InventoryChanged?.Invoke();
    }

    public EquipmentModel UpgradeModelByID(string id) => Model.UpgradeModel(id);

    public void MarkAsFullUpgraded(string id) => Model.MarkAsFulUpgraded(id);

    public EquipmentModel AppendInvestmentsToModel(string id, int money, int drawings) =>
        Model.AppendInvestmentsToModel(id, money, drawings);
}
