/*
 * Ends an enemy: marks the shared payload dead, after which Enter of any state on it returns at
 * once, hides what the enemy holds and fades the body. Removal waits for the animation's end
 * event, not for a timer.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.World.Enemies.States;

/// <summary>Plays the death, fading out, and removes the enemy when it is over.</summary>
public sealed class EnemyDeathState(EnemyPayload payload) : EnemyBehaviorState(payload)
{
    private const float BadgeFadeShare = 0.95f;

    /// <summary>Never calls back: no state follows death.</summary>
    public override void Exit(Action? onComplete = null) { }

    protected override void OnEnter()
    {
        Payload.Dead = true;
        SoundPlayer.Instance.PlaySoundByType(SoundType.NPC_DEATH);
        StopBobbing();
        Array.ForEach(Payload.EnemyWeaponRotator, static rotator => rotator.Owner.SetActive(false));
        Array.ForEach(Payload.Staff, static staff => staff.Owner.SetActive(false));

        var seconds = Animation.AnimationLenght(EnemyAnimationType.DEATH);
        Animation.SetAnimation(EnemyAnimationType.DEATH);
        Animation.FadeSprite(0f, seconds);
        // The badge goes slightly ahead of the body: a death of 2 seconds gives it 1.9.
        Payload.ChevronComponent.Disable(seconds * BadgeFadeShare);
        Animation.AnimationEnd += Remove;
    }

    private void Remove()
    {
        // Unsubscribing first keeps a repeated end event from destroying the enemy twice.
        Animation.AnimationEnd -= Remove;
        Enemy.Destroy();
    }
}
