using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Badges;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.Widgets;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>The item in a slot: its card and its upgrade badge. A tap opens the popup over it.</summary>
public sealed class EquipmentItemView : Component
{
    public required UiGroup CanvasGroup { get; init; }
    public required CommonEquipmentItemView Card { get; init; }
    public required CustomUIButton ActionButton { get; init; }
    public required EquippedItemSignView SignView { get; init; }
    public required UiGroup SignCanvasGroup { get; init; }
    public required HighlightedEquipmentView Popup { get; init; }

    /// <summary>The weapon slot that it is in; -1 in an outfit slot.</summary>
    public int Index { get; init; } = -1;

    public void InjectDependencies(ISignalBusService signals)
    {
        ActionButton.SetupSignalBus(signals);
        ActionButton.Click += OnItemSelected;
    }

    public void Show(EquipmentModel item)
    {
        Card.SetupView(item);
        SignView.SetupSign(item);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>While off, taps go through to the slot.</summary>
    public void SetInteractable(bool interactable) => CanvasGroup.BlocksPointer = interactable;

    /// <summary>The popup has left, so the badge can show again.</summary>
    public void Release() => SignCanvasGroup.Alpha = 1f;

    private void OnItemSelected()
    {
        Popup.SetupView(this, Card.Model!);
        SignCanvasGroup.Alpha = 0f;
    }
}
