namespace Hosedown.Game.UI.Tutorial.Hints;

/// <summary>Shows a flick of the hand, and the roll that it makes.</summary>
public sealed class TutorialDodgeHelper : TutorialHelper
{
    private const float Beat = 0.125f;
    private const float LiftedHandScale = 1.25f;
    private const float ReturnSeconds = 0.5f;
    private const float RestSeconds = 1.5f;
    private const float FrameSeconds = 0.1f;

    private static readonly Vector2 Swiped = new(45f, -108.6f);

    /// <summary>The standing figure, and then the frames of its roll, over which it turns once.</summary>
    public required IReadOnlyList<Sprite> DodgeAnimation { get; init; }

    public required Image Figure { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject HandPointer { get; init; }

    /// <summary>Carries the hand and its touch mark.</summary>
    public required SceneObject CommonHand { get; init; }

    protected override Sequence CreateCycle() => Owner.StartSequence()
        .Append(Hand.ScaleTo(1f, Beat)).Join(HandPointer.ScaleTo(1f, Beat)).Wait(Beat)
        .Append(CommonHand.MoveLocalTo(Swiped, Beat)).Wait(Beat)
        .Call(() => StartRoutine(Roll()))
        .Append(Hand.ScaleTo(LiftedHandScale, Beat)).Join(HandPointer.ScaleTo(0f, Beat)).Wait(Beat)
        .Append(CommonHand.MoveLocalTo(CommonHand.LocalPosition, ReturnSeconds)).Wait(RestSeconds);

    private IEnumerable<Wait> Roll()
    {
        for (var frame = 1; frame <= DodgeAnimation.Count; frame++)
        {
            yield return Wait.UnscaledSeconds(FrameSeconds);
            Figure.Sprite = DodgeAnimation[frame % DodgeAnimation.Count];
            Figure.Owner.LocalAngle = -360f * frame / DodgeAnimation.Count;
        }
    }
}
