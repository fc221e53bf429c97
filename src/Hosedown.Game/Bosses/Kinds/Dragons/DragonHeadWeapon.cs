/*
 * Plays the dragon's head clips on behalf of the executors. When the player reports a clip as
 * finished, the handler set up in OnCreated brings the idle clip back, so the executors need not
 * do it.
 */
namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>A dragon's head, which plays a clip for every attack and then breathes idly again.</summary>
public sealed class DragonHeadWeapon : Component
{
    private const float SkillSeconds = 1f;

    public required ClipPlayer Animation { get; init; }
    public required Clip IdleAnimation { get; init; }
    public required Clip ShootAnimation { get; init; }
    public required Clip LaserAnimation { get; init; }
    public required Clip SkillAnimation { get; init; }

    public void CastIdleAnimation() => Animation.Play(IdleAnimation);

    public void CastShootAnimation() => Animation.Play(ShootAnimation);

    public void CasLaserAnimation() => Animation.Play(LaserAnimation);

    public void CastSKillAnimation(Action? onAnimationComplete = null)
    {
        Animation.Play(SkillAnimation);
        if (onAnimationComplete is not null)
        {
            // Timed by SkillSeconds and not by the clip's Finished event, so the delay is 1 second
            // whatever the clip's length.
            CallAfter(SkillSeconds, onAnimationComplete);
        }
    }

    protected override void OnCreated()
    {
        Animation.Finished += _ => CastIdleAnimation();
        CastIdleAnimation();
    }
}
