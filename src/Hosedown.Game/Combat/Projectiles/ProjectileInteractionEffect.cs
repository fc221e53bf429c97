/*
 * Plays a pooled burst, schedules its own return to the pool, and can leave a second pooled effect
 * on the same spot. The caller must set the position before Play, since the mark copies it at
 * once.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Projectiles;

/// <summary>The pooled splash where a bullet ends.</summary>
public sealed class ProjectileInteractionEffect : Component, IPoolableObject
{
    public const float Seconds = 0.26f;

    private readonly Action _returnToPool;

    /// <summary>
    /// Built once per instance, so replaying a reused splash does not create a new delegate.
    /// </summary>
    public ProjectileInteractionEffect() => _returnToPool = () => GameObjectPool.Instance.ReturnObject(this);

    public required string PoolID { get; init; }
    public required ParticleEmitter Effect { get; init; }

    /// <summary>What stays on the floor after the splash is over.</summary>
    public Template<PoolableParticleSystem>? FloorMark { get; init; }

    public string GetPoolID() => PoolID;

    public void Play()
    {
        Effect.Play();
        CallAfter(Seconds, _returnToPool);
        if (FloorMark is not null)
        {
            var mark = GameObjectPool.Instance.GetObject(FloorMark);
            mark.Position = Position;
            mark.Play();
        }
    }
}
