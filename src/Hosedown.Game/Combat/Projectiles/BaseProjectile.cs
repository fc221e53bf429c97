/*
 * Carries a pooled projectile through one flight after another. PrepareProjectile resets its
 * state, starts the lifetime and lists it with the agent. A touch or the end of the lifetime leads
 * to OnInteracted, which takes it off the list, tells the listeners and returns it to the pool by
 * way of CreateSplittingEffect. The agent must be injected before the first flight.
 */
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Projectiles;

/// <summary>A pooled shot. It flies by itself, hands itself to the first catcher it touches, and returns to the pool.</summary>
public class BaseProjectile : BaseCollisionDealer, IPoolableObject, ITriggerListener
{
    private readonly Action _endOfLife;
    private readonly Action _returnToPool;
    private AmunitionHandingAgent _amunitionHandingAgent = null!;
    private ScheduledCall _lifeTime;

    /// <summary>
    /// Both delegates are made once and reused for each flight. The second reads Pool only when it
    /// runs, so it returns to the pool given for the current flight.
    /// </summary>
    public BaseProjectile() => (_endOfLife, _returnToPool) = (OnInteracted, () => Pool.ReturnObject(this));

    /// <summary>Raised when the flight ends, by a hit, an obstacle or its lifetime.</summary>
    public event Action? Interacted;

    public required string PoolID { get; init; }
    public required Collider Collider { get; init; }
    public AmunitionType AmunitionType { get; init; }

    /// <summary>Whether the projectile passes through everything but catchers.</summary>
    public bool OnlyCatcherListening { get; init; }

    public CarriedProjectileData Data { get; private set; } = new();

    protected bool HasInteracted { get; set; }
    protected bool InteractedWithCatcher { get; set; }
    protected SkillsHub? Skills { get; private set; }
    protected GameObjectPool Pool { get; private set; } = null!;

    public string GetPoolID() => PoolID;

    public AmunitionType GetAmmunitionType() => AmunitionType;

    /// <summary>Starts a flight from where the projectile is now.</summary>
    public virtual void PrepareProjectile(GameObjectPool pool, CarriedProjectileData data, SkillsHub? skills = null)
    {
        (Pool, Data, Skills) = (pool, data, skills);
        (DealerType, DealerOwner) = (data.DealerType, data.Dealer);
        HasInteracted = InteractedWithCatcher = false;
        Collider.Enabled = true;
        Collider.ResetSweep();
        SetDamage(data.Damage);

        // A timer left from an earlier flight would otherwise end this one early.
        _lifeTime.Cancel();
        // Counts unscaled time, so slow motion does not lengthen the flight: a lifetime of 2 ends
        // after 2 real seconds even at half speed.
        _lifeTime = data.LifeTime == 0f ? default : CallAfter(Wait.UnscaledSeconds(data.LifeTime), _endOfLife);
        _amunitionHandingAgent.AddAmunitionItem(this);
    }

    public virtual void OnTriggerEntered(Collider other)
    {
        var catcher = other.Owner.Find<ICollisionCatcher>();
        // A projectile may touch several colliders before it is gone; once one has counted, the
        // rest are ignored.
        if (HasInteracted || (OnlyCatcherListening && catcher is null))
        {
            return;
        }

        HasInteracted = true;
        if (other.Owner != Data.Dealer)
        {
            Collider.Enabled = false;
            catcher?.CollisionCatched(this);
        }

        OnInteracted();
    }

    /// <summary>Ends the flight.</summary>
    protected void OnInteracted()
    {
        // Needed for a flight that ends by its lifetime, which does not pass through
        // OnTriggerEntered.
        HasInteracted = true;
        EndFlight();
        Interacted?.Invoke();
        // Comes last, because the object may be handed out again once it is back in the pool.
        DestroyProjectile();
    }

    /// <summary>Leaves a splash and goes back to the pool.</summary>
    protected void DestroyProjectile()
    {
        if (!InteractedWithCatcher)
        {
            SoundPlayer.Instance.PlaySoundByType(SoundType.PROJECTILE_INTERACTION);
        }

        Collider.Enabled = false;
        CreateSplittingEffect(_returnToPool);
    }

    /// <summary>
    /// An override must call onComplete, or the projectile never returns to the pool.
    /// </summary>
    protected virtual void CreateSplittingEffect(Action onComplete) => onComplete();

    /// <summary>
    /// Covers a projectile that is switched off in mid-flight: it leaves the list and its timer
    /// stops, but Interacted is not raised.
    /// </summary>
    protected override void OnDisabled() => EndFlight();

    private void InjectDependencies(AmunitionHandingAgent agent) => _amunitionHandingAgent = agent;

    private void EndFlight()
    {
        _lifeTime.Cancel();
        _amunitionHandingAgent.RemoveAmunitionItem(this);
    }
}
