namespace Hosedown.Game.UI.Widgets;

/// <summary>Lets a picture sink and rise for ever.</summary>
public sealed class UiBob : UiElement
{
    private const float Depth = 13f;
    private const float Seconds = 1f;

    protected override void OnFirstFrame() =>
        Rect.MoveAnchoredTo(Rect.AnchoredPosition - (Depth * Vector2.UnitY), Seconds).Eased(Ease.Linear).Forever(LoopStyle.BackAndForth);
}
