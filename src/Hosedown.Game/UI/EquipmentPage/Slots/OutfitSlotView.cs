using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>The slot of one kind of outfit piece.</summary>
public sealed class OutfitSlotView : SlotView
{
    public required ItemType ItemType { get; init; }

    protected override EquipmentModel? ItemIn(EquipmentService equipment) => equipment.GetEquipmentModel(ItemType);
}
