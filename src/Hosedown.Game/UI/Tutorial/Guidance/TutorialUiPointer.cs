namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>The hand that taps on an element. It shows only while a tap there would work.</summary>
public sealed class TutorialUiPointer : Component
{
    private const float PulseSeconds = 0.5f;

    /// <summary>The hand needs this much room below its finger tip; lower on the screen it comes from above.</summary>
    private const float HandReach = 150f;

    /// <summary>Off the middle of the element, so that the hand leaves its text to be read.</summary>
    private static readonly Vector2 FingerPlace = new(0.8f, 0.4f);
    private static readonly Vector2 FingerPlaceFromAbove = new(0.4f, 0.75f);

    private UiElement? _target;

    public required UiGroup Group { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject Input { get; init; }

    public void SetupPointer(UiElement target)
    {
        _target = target;
        Hand.ScaleTo(1f, PulseSeconds).Forever(LoopStyle.BackAndForth);
        Input.ScaleTo(1f, PulseSeconds).Forever(LoopStyle.BackAndForth);
    }

    public void RemovePointer()
    {
        Hand.KillTweens();
        Input.KillTweens();
    }

    protected override void OnLateFrame()
    {
        Group.Alpha = _target is not null && App.Ui.Reaches(_target) ? 1f : 0f;
        var isFromAbove = _target?.Rect.Bounds.Center.Y - HandReach < -App.Screen.InterfaceSize.Y / 2f;
        Owner.Get<UiRect>().Anchor = isFromAbove ? FingerPlaceFromAbove : FingerPlace;
        Owner.Angle = isFromAbove ? 180f : 0f;
    }
}
