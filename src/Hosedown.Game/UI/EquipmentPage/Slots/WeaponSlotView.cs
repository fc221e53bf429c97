using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>One of the four weapon slots. While a weapon waits for a place, it wobbles and can be picked.</summary>
public sealed class WeaponSlotView : SlotView
{
    private const float WobbleDegrees = -10f;
    private const float WobbleSeconds = 0.25f;

    public required Button ActionButton { get; init; }

    public int Index => HandledItem.Index;

    public void EnableReplacingView()
    {
        HandledItem.SetInteractable(false);
        HandledItem.Owner.RotateTo(WobbleDegrees, WobbleSeconds).Eased(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
        ActionButton.Owner.SetActive(true);
    }

    public void DisableReplacingView()
    {
        HandledItem.SetInteractable(true);
        HandledItem.Owner.KillTweens();
        HandledItem.Owner.LocalAngle = 0f;
        ActionButton.Owner.SetActive(false);
    }

    protected override EquipmentModel? ItemIn(EquipmentService equipment) => equipment.GetWeaponModelByIndex(Index);
}
