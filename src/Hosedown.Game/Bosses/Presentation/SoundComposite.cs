/*
 * Counts the animation ends of an EnemyAnimationComponent from the first frame on, and plays
 * SoundType through SoundPlayer whenever the count is full.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Presentation;

/// <summary>Plays a sound at every n-th end of a boss's animation.</summary>
public sealed class SoundComposite : Component
{
    private int _loopIndex;

    public required SoundType SoundType { get; init; }
    public required EnemyAnimationComponent EnemyAnimationComponent { get; init; }
    public int CountForAnimation { get; init; } = 1;

    protected override void OnFirstFrame() => EnemyAnimationComponent.AnimationEnd += OnAnimationEnd;

    private void OnAnimationEnd()
    {
        // With CountForAnimation 3, ends 4, 7 and 10 play: the check precedes the increment, and
        // the playing end itself counts as 1.
        if (_loopIndex >= CountForAnimation)
        {
            SoundPlayer.Instance.PlaySoundByType(SoundType);
            _loopIndex = 0;
        }

        _loopIndex++;
    }
}
