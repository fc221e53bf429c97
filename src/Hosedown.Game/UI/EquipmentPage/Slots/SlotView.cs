/*
 * Keeps one slot in step with the equipment service. Subclasses say through ItemIn which item
 * belongs here; it is read once on creation and again at each equipment change. The highlight runs
 * apart from this: it pulses from EnableHighlight until the inventory releases its item.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Visuals;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>A slot beside the character: holds an item or shows what kind belongs there, and pulses to invite one.</summary>
public abstract class SlotView : Component
{
    private const float PulseSeconds = 0.5f;
    private const float ArrivalScale = 1.25f;
    private const float ArrivalSeconds = 0.3f;

    private EquipmentService _equipment = null!;
    /// <summary>
    /// The item last drawn. OnEquipmentChanged compares against it, so that a change in another
    /// slot does not replay the arrival animation here.
    /// </summary>
    private EquipmentModel? _shown;

    public required Image SlotIcon { get; init; }
    public required Image Highlight { get; init; }
    public required EquipmentItemView HandledItem { get; init; }

    public void InjectDependencies(EquipmentService equipment, ISignalBusService signals)
    {
        _equipment = equipment;
        equipment.EquipmentChanged += OnEquipmentChanged;
        signals.Subscribe<InventoryItemReleaseSignal>(this, _ => DisableHighlight());
    }

    public void EnableHighlight() => Highlight.FadeTo(1f, PulseSeconds).Eased(Ease.Linear).Forever(LoopStyle.BackAndForth);

    protected abstract EquipmentModel? ItemIn(EquipmentService equipment);

    protected override void OnCreated() => InitializeItem(ItemIn(_equipment));

    /// <summary>
    /// The service's event would otherwise go on holding the destroyed slot and calling it.
    /// </summary>
    protected override void OnDestroyed() => _equipment.EquipmentChanged -= OnEquipmentChanged;

    private void DisableHighlight()
    {
        // The pulse has no end of its own, and left running it would overwrite the alpha set next.
        Highlight.KillTweens();
        Highlight.Alpha = 0f;
    }

    private void OnEquipmentChanged()
    {
        if (ItemIn(_equipment) is var item && item != _shown)
        {
            InitializeItem(item);
            HandledItem.Card.Group.Rect.BubbleShowAnimation(ArrivalScale, 1f, ArrivalSeconds);
        }
    }

    private void InitializeItem(EquipmentModel? item)
    {
        _shown = item;
        SlotIcon.Owner.SetActive(item is null);
        if (item is null)
        {
            HandledItem.Hide();
        }
        else
        {
            HandledItem.Show(item);
        }
    }
}
