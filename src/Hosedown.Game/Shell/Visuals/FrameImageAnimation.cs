/*
 * Runs a routine that steps a frame index and puts that frame on the image; launching restarts the
 * routine, and cancelling returns to frame 0.
 */
namespace Hosedown.Game.Shell.Visuals;

/// <summary>Loops frames on an interface image, ten a second, from its first frame until cancelled.</summary>
public sealed class FrameImageAnimation : Component
{
    private const float FrameSeconds = 0.1f;

    private int _spriteIndex;

    public required Image TargetImage { get; init; }
    public required IReadOnlyList<Sprite> AnimationSprites { get; init; }

    public void LaunchAnimation()
    {
        // Without this, a second launch would leave two loops advancing the same index.
        StopAllRoutines();
        StartRoutine(Animate());
    }

    public void CancelAnimation()
    {
        StopAllRoutines();
        _spriteIndex = 0;
        TargetImage.Sprite = AnimationSprites[0];
    }

    /// <summary>
    /// Moves the index as well as returning it; with three frames, 2 wraps to 0.
    /// </summary>
    public int GetNextIndex() => _spriteIndex = (_spriteIndex + 1) % AnimationSprites.Count;

    protected override void OnFirstFrame() => LaunchAnimation();

    private IEnumerable<Wait> Animate()
    {
        while (true)
        {
            TargetImage.Sprite = AnimationSprites[GetNextIndex()];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
