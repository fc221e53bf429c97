/*
 * Answers a room's door calls: the obstacle switches at once, while the two halves and the light
 * take a second to follow.
 */
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Progression.Levels.Stages;

/// <summary>An elevator whose two halves slide apart while its light comes on.</summary>
public sealed class StageElevator : StageTransit
{
    private const float SlideSeconds = 1f;
    private const float SlideDistance = 1f;
    private const int InFrontOfPlayer = 1500;

    public required SpriteRenderer LeftDoor { get; init; }
    public required SpriteRenderer RightDoor { get; init; }
    public required SpriteRenderer Light { get; init; }

    public override void UpdateElevatorDoorsOrder() => LeftDoor.SortingOrder = RightDoor.SortingOrder = InFrontOfPlayer;

    protected override void OnCreated()
    {
        // Needed because a start that matches the obstacle's state returns early from SetOpen and
        // would leave the light as built.
        Light.Alpha = 0f;
        base.OnCreated();
    }

    protected override void SetOpen(bool isOpen, bool withSound)
    {
        // IsOpen is read from the obstacle, so a repeated request neither restarts the slide nor
        // replays the sound.
        if (isOpen == IsOpen)
        {
            return;
        }

        Obstacle.Enabled = !isOpen;
        Light.KillTweens();
        Light.FadeTo(isOpen ? 1f : 0f, SlideSeconds);
        Slide(LeftDoor.Owner, isOpen ? -SlideDistance : 0f);
        Slide(RightDoor.Owner, isOpen ? SlideDistance : 0f);
        if (withSound)
        {
            SoundPlayer.Instance.PlaySoundByType(isOpen ? SoundType.ELEVATOR_OPEN : SoundType.ELEVATOR_CLOSE);
        }
    }

    private static void Slide(SceneObject half, float x)
    {
        // Stops an unfinished slide, so that the half turns back from where it stands.
        half.KillTweens();
        half.MoveLocalTo(new Vector2(x, 0f), SlideSeconds).Eased(Ease.OutQuart);
    }
}
