/*
 * Ties a badge to one item, and bobs the mark's image while the badge is on. SetupSign may come
 * before or after the view is enabled; both paths end in BindView.
 */
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.UI.Badges;

/// <summary>The bobbing arrow on an equipped item that can be upgraded. Its image rests in the middle of its parent.</summary>
public sealed class EquippedItemSignView : SignMarker
{
    private const float BobHeight = 10f;
    private const float BobSeconds = 0.35f;

    public EquipmentModel? Model { get; private set; }

    protected override float FadeInSeconds => 0.75f;

    public void SetupSign(EquipmentModel item)
    {
        Model = item;
        // Clears the previous item's mark at once, so that the next refresh decides afresh for
        // this one.
        DisableSign(instant: true);
        if (IsRunning)
        {
            // Binding again adds no duplicate but does refresh.
            Signs.EquippedItemSign.BindView(this);
        }
    }

    protected override void OnEnabled() => Signs.EquippedItemSign.BindView(this);

    protected override void OnDisabled() => Signs.EquippedItemSign.UnbindView(this);

    protected override void EnableSign()
    {
        base.EnableSign();
        SignImage?.Rect.MoveAnchoredTo(BobHeight * Vector2.UnitY, BobSeconds)
            .Eased(Ease.OutSine)
            .Forever(LoopStyle.BackAndForth);
    }

    protected override void DisableSign(bool instant)
    {
        base.DisableSign(instant);
        // The bob loops forever, so it has to be killed before the image can rest at zero.
        SignImage?.Rect.KillTweens();
        SignImage?.Rect.AnchoredPosition = Vector2.Zero;
    }
}
