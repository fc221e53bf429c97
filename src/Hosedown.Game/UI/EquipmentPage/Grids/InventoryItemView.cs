/*
 * Turns the touches of its button into a press animation and the Selected event, and holds whether
 * the card lies within the inventory's size. The grid that owns it fills Card first, sets the lock
 * through SetAbleStatus and reads CanBeSelected when Selected is raised. The card itself passes
 * taps on without judging them.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Widgets;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Grids;

/// <summary>One card of the inventory. It dips under the finger, and is dimmed beyond the inventory's size.</summary>
public sealed class InventoryItemView : Component
{
    private const float PressSeconds = 0.1f;

    /// <summary>Raised by a tap, also on a locked card.</summary>
    public event Action<InventoryItemView>? Selected;

    public required CommonEquipmentItemView Card { get; init; }
    public required CustomUIButton ActionButton { get; init; }
    public required SceneObject LockIcon { get; init; }

    /// <summary>
    /// Valid only once Card has been set up with an item.
    /// </summary>
    public EquipmentModel Model => Card.Model!;
    public bool CanBeSelected { get; private set; } = true;

    public void InjectDependencies(ISignalBusService signals)
    {
        ActionButton.SetupSignalBus(signals);
        ActionButton.Down += OnDown;
        ActionButton.Up += OnUp;
        ActionButton.Click += OnSelected;
    }

    public void SetAbleStatus(bool able)
    {
        CanBeSelected = able;
        LockIcon.SetActive(!able);
        if (able)
        {
            Card.SetDefaultView();
        }
        else
        {
            Card.SetLockView();
        }
    }

    private void OnDown() => ScaleCard(ActionButton.ScalingRation);

    private void OnUp() => ScaleCard(1f);

    private void OnSelected() => Selected?.Invoke(this);

    private void ScaleCard(float scale)
    {
        // A quick tap can lift the finger before the dip has ended, so the old tween goes before
        // the new one starts.
        Card.Owner.KillTweens();
        Card.Owner.ScaleTo(scale, PressSeconds);
    }
}
