/*
 * Ties detection, health and two behaviour states together through the shared payload. OnCreated
 * wires the parts and starts in the idle state; OnStep moves to the attack state when the player
 * is in the circle with a clear line to him. The attack state itself decides when to go back to
 * idle. Hits lower the health until HealthEmpty leads to Wreck, which ends the turret.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.Shell.States;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Turrets;

/// <summary>A fixed gun that sweeps the room and opens fire on the player when it sees him.</summary>
public sealed class Turret : Component, ICollisionCatcher
{
    private readonly StateSwitcher<TurretBehaviourState> _behaviorStates = new();
    private readonly RaycastValidator _raycastValidator = new();
    private readonly DestroyHandler _destroyHandler = new();
    private GameObjectPool _pool = null!;

    public required TurretPayload Payload { get; init; }
    public required PlayerFounder PlayerFounder { get; init; }
    public required HealthComponent HealthComponent { get; init; }
    public required DefaultTarget TargetMarker { get; init; }

    public TurretBehaviourState? CurrentBehaviorState => _behaviorStates.Current;

    public void InjectDependencies(GameObjectPool pool) => _pool = pool;

    public void SwitchState<T>(Action? onComplete = null)
        where T : TurretBehaviourState => _behaviorStates.Switch<T>(onComplete);

    public void CollisionCatched(CollisionDealer dealer)
    {
        if (dealer is BaseProjectile projectile)
        {
            // The damage goes through unchanged, so its sign decides the effect; the turret's own
            // shots carry a negative number.
            HealthComponent.ChangeHealth(projectile.Data.Damage);
        }
    }

    public Type GetCatcherType() => typeof(Turret);

    public HealthComponent? GetHealthComponentIfExist() => null;

    public void AddDestroyCallback(Action callback) => _destroyHandler.AddCallback(callback);

    protected override void OnCreated()
    {
        // The states reach the turret through the payload, so this must be set before one of them
        // runs.
        Payload.Turret = this;
        PlayerFounder.SetRange(Payload.TurretConfig.BaseTurretProperties.BaseRange);
        PlayerFounder.Activate();
        HealthComponent.HealthEmpty += Wreck;
        HealthComponent.Initialize(Payload.Health);
        // Registers the turret with the player's aim and names it as the component that shots go
        // for.
        TargetMarker.Initialize(this);
        _behaviorStates.Add(new TurretIdleState(Payload));
        // Takes the pool as it is now, so InjectDependencies must have run before creation.
        _behaviorStates.Add(new TurretAttackState(Payload, _pool));
        SwitchState<TurretIdleState>();
    }

    protected override void OnStep()
    {
        if (PlayerFounder.GetPlayer() is { IsAlive: true } player && _raycastValidator.Validate(Position, player.Position))
        {
            // Set before the switch, because the attack routine reads its target from the payload
            // and would skip turning and firing without one.
            Payload.TargetPlayer = player;
            SwitchState<TurretAttackState>();
        }
    }

    private void Wreck()
    {
        // Unsubscribed first, so a further HealthEmpty cannot run the wrecking twice.
        HealthComponent.HealthEmpty -= Wreck;
        SwitchState<TurretIdleState>();
        // The callbacks run before the object is destroyed.
        _destroyHandler.BroadcastDestroyHandler();
        Owner.Destroy();
    }
}
