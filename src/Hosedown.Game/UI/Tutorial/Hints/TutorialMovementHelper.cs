namespace Hosedown.Game.UI.Tutorial.Hints;

/// <summary>Shows a hand leading the stick around.</summary>
public sealed class TutorialMovementHelper : TutorialHelper
{
    private const float RoundSeconds = 2f;

    public required SceneObject JoystickPointer { get; init; }

    /// <summary>The points that the pointer goes through, in its parent's space.</summary>
    public required IReadOnlyList<Vector2> Path { get; init; }

    protected override bool Slides => false;

    protected override Sequence CreateCycle()
    {
        var cycle = Owner.StartSequence();
        JoystickPointer.LocalPosition = Path[0];
        foreach (var point in Path.Skip(1))
        {
            cycle.Append(JoystickPointer.MoveLocalTo(point, RoundSeconds / (Path.Count - 1)).Eased(Ease.Linear));
        }

        return cycle;
    }
}
