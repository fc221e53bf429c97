/*
 * Works out the page's height from the number of resource cards and inventory items, and places
 * both grids to match. UpdateData does this in one pass, on creation and after each signal that an
 * item came or went or a resource changed. It reads the counts afresh from the services, so no
 * count is kept between calls. Drag messages take a separate path and are handed on to the
 * ScrollView.
 */
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Widgets;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Grids;

/// <summary>Makes the page as long as its two grids need, and lets a drag that starts on a card scroll it.</summary>
public sealed class EquipmentScrollContentHandler : Component
{
    public const int Columns = 4;
    public const float DefaultInventoryHeight = 1665f;
    public const float InventoryRowHeight = 185f;
    public const float ResourcesRowHeight = 175f;

    /// <summary>How many rows of the inventory the shortest page has room for.</summary>
    public const int DefaultInventoryRows = 3;

    private const float ResourcesOffset = ResourcesRowHeight / 2f;

    private InventoryService _inventory = null!;
    private ResourceService _wallet = null!;

    public required ScrollView ScrollRect { get; init; }
    public required UiRect TargetMenuParent { get; init; }
    public required UiRect ResourceMenuParent { get; init; }
    public required ResourceMenuHandler ResourceMenuHandler { get; init; }

    /// <summary>Empty cells that fill up the inventory's rows after its last card.</summary>
    public required IReadOnlyList<SceneObject> Vacancies { get; init; }

    public void InjectDependencies(ISignalBusService signals, InventoryService inventory, ResourceService wallet)
    {
        _inventory = inventory;
        _wallet = wallet;
        signals.Subscribe<InventoryExpandSignal>(this, _ => UpdateData());
        signals.Subscribe<InventoryReduceSignal>(this, _ => UpdateData());
        signals.Subscribe<ResourceChangeSignal>(this, _ => UpdateData());
        signals.Subscribe<CustomUIButtonDragData>(this, OnDrag);
    }

    protected override void OnCreated() => UpdateData();

    /// <summary>
    /// Integer division by the four columns, with the first row free: 4 cells give 0, 5 give 1 and
    /// 11 give 2.
    /// </summary>
    private static int ExtraRows(int cells) => cells <= Columns ? 0 : cells / Columns;

    private static float ResourceExpandValue(int count) => ExtraRows(count) * ResourcesRowHeight;

    private void UpdateData()
    {
        // One list serves both the height and FillResourceGrid, so space and cards rest on the
        // same count.
        var resources = GetResourceData();
        var forResources = ResourceExpandValue(resources.Count);
        var extra = forResources + EquipmentExpandValue();
        // With 5 resources and 14 items, forResources is 175 and the inventory adds 3 * 185 + 87.5
        // = 642.5, so the content grows by 817.5 to 2482.5.
        ScrollRect.Content.Height = DefaultInventoryHeight + extra;
        TargetMenuParent.AnchoredPosition = new(0f, extra / 2f);
        ResourceMenuParent.AnchoredPosition = new(0f, forResources - ResourcesOffset);
        ResourceMenuHandler.FillResourceGrid(resources);
        ShowVacancies();
    }

    private float EquipmentExpandValue() => (ExtraRows(_inventory.GetModelsCount()) * InventoryRowHeight) + ResourcesOffset;

    private void ShowVacancies()
    {
        var items = _inventory.GetModelsCount();
        // With 14 items there are 3 + 3 rows of 4 cells, so 10 stay empty; with no items, all 12
        // do.
        var emptyCells = ((DefaultInventoryRows + ExtraRows(items)) * Columns) - items;
        foreach (var (index, vacancy) in Vacancies.Index())
        {
            vacancy.SetActive(index < emptyCells);
        }
    }

    /// <summary>
    /// Money and tokens come first and are listed even at zero; a drawing appears only once some
    /// are held.
    /// </summary>
    private List<ResourceAmountData> GetResourceData() =>
    [
        AmountOf(ResourceType.MONEY),
        AmountOf(ResourceType.FIREFIGHTER_TOKEN),
        .. ResourceDrawingTypes.ANY_DRAWINGS.GetDrawingTypes().Select(AmountOf).Where(drawing => drawing.Amount > 0),
    ];

    private ResourceAmountData AmountOf(ResourceType type) => new(type, _wallet.GetResourceAmount(type));

    private void OnDrag(CustomUIButtonDragData drag)
    {
        // A message is taken as one phase only, the first that is set in the order begin, move,
        // end.
        if (drag.BeginDragData is { } begin)
        {
            ScrollRect.OnBeginDrag(begin);
        }
        else if (drag.DragData is { } move)
        {
            ScrollRect.OnDrag(move);
        }
        else if (drag.EndDragData is { } end)
        {
            ScrollRect.OnEndDrag(end);
        }
    }
}
