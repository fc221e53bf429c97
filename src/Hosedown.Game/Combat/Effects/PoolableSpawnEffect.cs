using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Effects;

/// <summary>The appearance of an enemy: a clip, a sound, and then a flash of fire.</summary>
public sealed class PoolableSpawnEffect : PoolableParticleSystem
{
    private const float LingerSeconds = 1f;

    public required ClipPlayer AnimationComponent { get; init; }
    public required Clip InstantiateClip { get; init; }
    public ParticleEmitter? BurnParticle { get; init; }

    public override void Play()
    {
        base.Play();
        StartRoutine(Appear());
    }

    /// <summary>A routine, so that it ends if the effect is returned early and never acts on a later use.</summary>
    private IEnumerable<Wait> Appear()
    {
        AnimationComponent.Stop();
        AnimationComponent.Play(InstantiateClip);
        SoundPlayer.Instance.PlaySoundByType(SoundType.PLAYER_BIRTH);
        yield return Wait.Seconds(InstantiateClip.Seconds);

        if (BurnParticle is not null)
        {
            BurnParticle.Play();
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(LingerSeconds);
        GameObjectPool.Instance.ReturnObject(this);
    }
}
