/*
 * Keeps a list of cards in step with the inventory service and shows how full it is. The cards are
 * built once on creation; from then on signals add, remove or refill single cards, while the
 * service's InventoryChanged event redraws the count and decides which cards are locked. A card's
 * index in _cards matters, since the lock is judged by it. A tap on an open card leads to the
 * popup, one on a locked card to the dialog for more slots.
 */
using Hosedown.Game.Dialogs.ExpandInventory;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Text;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.Tutorial;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Grids;

/// <summary>The grid that mirrors the inventory card for card, with its count and its way to more slots.</summary>
public sealed class Inventory : Component
{
    private const int DiamondPerExtraSlot = 5;

    private readonly List<InventoryItemView> _cards = [];
    private InventoryService _inventory = null!;
    private IDialogService _dialogs = null!;
    private ISignalBusService _signals = null!;

    public required Template<InventoryItemView> InventoryItemPrefab { get; init; }

    /// <summary>The cards go before whatever else this holds.</summary>
    public required SceneObject InventoryItemsParent { get; init; }

    public required HighlightedItemVIew HighlightedItemView { get; init; }
    public required Label InventorySize { get; init; }
    public required Button ExpandButton { get; init; }
    public required Color MaxSizeColor { get; init; }
    public required Color NormalSizeColor { get; init; }
    public required Color FullSizeColor { get; init; }

    public void InjectDependencies(InventoryService inventory, IDialogService dialogs, ISignalBusService signals)
    {
        _inventory = inventory;
        _dialogs = dialogs;
        _signals = signals;
        inventory.InventoryChanged += UpdateInventorySize;
        signals.Subscribe<InventoryExpandSignal>(this, ExpandInventory);
        signals.Subscribe<InventoryReduceSignal>(this, ReduceInventory);
        signals.Subscribe<InventoryReplaceSignal>(this, ReplaceInventory);
        ExpandButton.Clicked += CallExpandInventoryDialog;
    }

    protected override void OnCreated() => SetupInventory();

    /// <summary>
    /// The service's event holds on to this grid, so without this line it would go on calling a
    /// destroyed one.
    /// </summary>
    protected override void OnDestroyed() => _inventory.InventoryChanged -= UpdateInventorySize;

    private void SetupInventory()
    {
        foreach (var item in _inventory.GetModels())
        {
            AddNewItem(item);
        }

        // Comes after the loop because it sets the lock on the cards that exist by then.
        UpdateInventorySize();
    }

    private void ExpandInventory(InventoryExpandSignal added) => AddNewItem(added.EquipmentModel);

    private void ReduceInventory(InventoryReduceSignal removed) => RemoveItem(removed.EquipmentModel);

    private void ReplaceInventory(InventoryReplaceSignal swap) => ReplaceItem(swap.OldEquipmentModel, swap.NewEquipmentModel);

    private InventoryItemView? FindItem(EquipmentModel item) => _cards.Find(card => card.Model == item);

    private void AddNewItem(EquipmentModel item)
    {
        var card = App.Instantiate(InventoryItemPrefab, InventoryItemsParent);
        // The index right behind the last card keeps the order on screen equal to that of _cards.
        card.Owner.SiblingIndex = _cards.Count == 0 ? 0 : _cards[^1].Owner.SiblingIndex + 1;
        card.Card.SetupView(item);
        card.Selected += ItemViewSelected;
        // The card counts as selectable until the next UpdateInventorySize judges it by its index.
        _cards.Add(card);
    }

    private void RemoveItem(EquipmentModel item)
    {
        if (FindItem(item) is { } card)
        {
            // Leaves the list first, so that neither the lock loop nor the next AddNewItem touches
            // a destroyed card.
            _cards.Remove(card);
            card.Owner.Destroy();
        }
    }

    /// <summary>
    /// The card keeps its place in the list and the grid; an item without a card is passed over.
    /// </summary>
    private void ReplaceItem(EquipmentModel oldItem, EquipmentModel newItem) => FindItem(oldItem)?.Card.SetupView(newItem);

    private void UpdateInventorySize()
    {
        var (count, max) = (_inventory.GetModelsCount(), _inventory.GetInventoryMaxSize());
        // The count changes colour once it reaches the size: 19 of 20 is normal, 20 of 20 is full.
        var countText = ColoredText.WrapInColor(count < max ? NormalSizeColor : FullSizeColor, $"{count}");
        InventorySize.Text = $"{countText}/{ColoredText.WrapInColor(MaxSizeColor, $"{max}")}";
        ChangeItemsDisplaySettings(max);
    }

    private void ChangeItemsDisplaySettings(int max)
    {
        // Slots count from the front: with a size of 20, cards 0 to 19 are open and those from 20
        // on are locked.
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].SetAbleStatus(i < max);
        }
    }

    private void ItemViewSelected(InventoryItemView card)
    {
        if (card.CanBeSelected)
        {
            HighlightedItemView.SetupView(card);
            _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CLICKED_ON_INVENTORY_ITEM));
        }
        else
        {
            CallExpandInventoryDialog();
        }
    }

    private void CallExpandInventoryDialog()
    {
        var args = new ExpandInventoryDialogArgs { PriceByOneExpand = DiamondPerExtraSlot };
        _dialogs.CallDialog(typeof(ExpandInventoryDialog), args);
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }
}
