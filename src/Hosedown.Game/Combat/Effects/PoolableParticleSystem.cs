/*
 * Starts the emitter on Play, then polls it every half second and hands the component back to the
 * pool at the first check that finds it no longer playing. At most one check is pending, held in
 * _nextCheck.
 */
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Effects;

/// <summary>A pooled effect that goes back to the pool by itself once its particles have died out.</summary>
public class PoolableParticleSystem : Component, IPoolableObject
{
    private const float CheckingDelay = 0.5f;

    private readonly Action _checkAlive;
    private ScheduledCall _nextCheck;

    public PoolableParticleSystem() => _checkAlive = CheckAlive;

    public required string PoolID { get; init; }
    public required ParticleEmitter ParticleSystem { get; init; }

    public string GetPoolID() => PoolID;

    public virtual void Play()
    {
        ParticleSystem.Play();
        // A replay drops the check still pending; otherwise two chains of checks would run side by
        // side and could return the object twice.
        _nextCheck.Cancel();
        _nextCheck = CallAfter(CheckingDelay, _checkAlive);
    }

    protected override void OnDisabled() => _nextCheck.Cancel();

    private void CheckAlive()
    {
        if (ParticleSystem.IsPlaying)
        {
            _nextCheck = CallAfter(CheckingDelay, _checkAlive);
        }
        else
        {
            GameObjectPool.Instance.ReturnObject(this);
        }
    }
}
