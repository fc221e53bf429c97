/*
 * Plays the player's appearance and lets the caller await it. The figure is hidden by a zero scale
 * on creation; the clip runs to its end, and then OnSoulInstalled starts the growth.
 */
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Combat.Players;

/// <summary>The player's birth: a drop falls, splashes, and he grows out of it.</summary>
public sealed class PlayerInstantiateAnimation : Component
{
    private const float GrowSeconds = 0.5f;

    public bool AnimationEnabled { get; init; } = true;
    public required ClipPlayer AnimationComponent { get; init; }
    public required Clip InstantiateClip { get; init; }
    public required ParticleEmitter SoulParticle { get; init; }
    public required ParticleEmitter BurnParticle { get; init; }

    /// <summary>Holds everything of the player that can be seen.</summary>
    public required SceneObject PlayerModelsComponents { get; init; }

    public async Task PlayInstantiateAnimation()
    {
        if (!AnimationEnabled)
        {
            // The task is already complete here, so the caller goes straight on to wiring the
            // player.
            return;
        }

        SoulParticle.Play();
        AnimationComponent.Play(InstantiateClip);
        SoundPlayer.Instance.PlaySoundByType(SoundType.PLAYER_BIRTH);
        await Delay(InstantiateClip.Seconds);
        await OnSoulInstalled();
    }

    public async Task OnSoulInstalled()
    {
        BurnParticle.Play();
        // Not awaited: the birth counts as finished one frame later, while he is still growing.
        // OutBack carries the scale a little past 1 before it settles.
        _ = PlayerModelsComponents.ScaleTo(1f, GrowSeconds).Eased(Ease.OutBack);
        await WaitFor(Wait.Frame);
        VibrationsUtility.Vibrate(HapticKind.Warning);
    }

    protected override void OnCreated() => PlayerModelsComponents.LocalScale = AnimationEnabled ? Vector2.Zero : Vector2.One;
}
