using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.UI.Badges;

/// <summary>The bobbing arrow on an equipped item that can be upgraded.</summary>
public sealed class EquippedItemSignView : SignMarker
{
    private const float BobHeight = 10f;
    private const float BobSeconds = 0.35f;

    private Vector2 _basePosition;

    public EquipmentModel? Model { get; private set; }

    protected override float FadeInSeconds => 0.75f;

    public void SetupSign(EquipmentModel item)
    {
        Model = item;
        DisableSign(instant: true);
        if (IsRunning)
        {
            Signs.EquippedItemSign.BindView(this);
        }
    }

    protected override void OnCreated()
    {
        _basePosition = SignImage.Rect.AnchoredPosition;
        base.OnCreated();
    }

    protected override void OnEnabled() => Signs.EquippedItemSign.BindView(this);

    protected override void OnDisabled() => Signs.EquippedItemSign.UnbindView(this);

    protected override void EnableSign()
    {
        base.EnableSign();
        SignImage.Rect.MoveAnchoredTo(_basePosition + (BobHeight * Vector2.UnitY), BobSeconds)
            .Eased(Ease.OutSine)
            .Forever(LoopStyle.BackAndForth);
    }

    protected override void DisableSign(bool instant)
    {
        base.DisableSign(instant);
        SignImage.Rect.KillTweens();
        SignImage.Rect.AnchoredPosition = _basePosition;
    }
}
