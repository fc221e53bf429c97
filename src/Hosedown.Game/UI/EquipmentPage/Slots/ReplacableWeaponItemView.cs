using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.UI.EquipmentPage.Slots;

/// <summary>The card of a weapon that waits for the player to choose its slot, and then flies there.</summary>
public sealed class ReplacableWeaponItemView : Component
{
    private const float Seconds = 0.25f;

    /// <summary>The card together with the hint beside it.</summary>
    public required UiGroup CanvasGroup { get; init; }

    public required CommonEquipmentItemView Card { get; init; }

    /// <summary>Where the card waits, in its parent's space.</summary>
    public required Vector2 DefaultPosition { get; init; }

    public void Show(EquipmentModel weapon)
    {
        Hide();
        Card.SetupView(weapon);
        Card.Owner.LocalPosition = DefaultPosition;
        CanvasGroup.FadeTo(1f, Seconds).After(Seconds);
    }

    public void Hide()
    {
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 0f;
    }

    public Tween TranslateToTarget(SceneObject slot) =>
        Card.Owner.MoveLocalTo(Card.Owner.Parent!.ToLocal(slot.Position), Seconds).Then(Hide);
}
