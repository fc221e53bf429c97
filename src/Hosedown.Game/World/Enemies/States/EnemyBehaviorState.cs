using Hosedown.Game.Shell.States;
using Hosedown.Game.World.Enemies.Presentation;
using R3;

namespace Hosedown.Game.World.Enemies.States;

/// <summary>One state of an enemy. The routine and the tick that it starts end when it is left.</summary>
public abstract class EnemyBehaviorState(EnemyPayload payload) : IState
{
    /// <summary>
    /// Half the width that a line of fire needs. A bare line of sight would halt a shooter where its shots clip a corner.
    /// </summary>
    private const float FireLaneRadius = 0.24f;

    private Routine? _behaviourCoroutine;
    private IDisposable? _tick;

    protected EnemyPayload Payload => payload;
    protected EnemyConfig Config => payload.EnemyConfig;
    protected BaseEnemy Enemy => payload.Enemy;
    protected Application App => Enemy.App;
    protected Body Body => payload.EnemyRigidbody;
    protected EnemyAnimationComponent Animation => payload.EnemyAnimationComponent;

    /// <summary>What the state writes on the debug label, if anything.</summary>
    protected virtual string? DebugName => null;

    public void Enter(Action? onComplete = null)
    {
        if (payload.Dead)
        {
            return;
        }

        if (DebugName is not null)
        {
            payload.BEH_STATE?.Text = DebugName;
        }

        OnEnter();
        onComplete?.Invoke();
    }

    public virtual void Exit(Action? onComplete = null)
    {
        _behaviourCoroutine?.Stop();
        _tick?.Dispose();
        OnExit();
        onComplete?.Invoke();
    }

    protected abstract void OnEnter();

    protected virtual void OnExit() { }

    protected virtual void Tick() { }

    protected void Run(IEnumerable<Wait> routine) => _behaviourCoroutine = Enemy.StartRoutine(routine);

    /// <summary>Has <see cref="Tick"/> called on each beat of a stream, until the state is left or the enemy is gone.</summary>
    protected void TickOn(Observable<Unit> stream) => _tick = stream.Subscribe(this, static (_, state) => state.TickWhileAlive());

    protected bool IsTargetInSightWithin(float range) =>
        payload.TargetTransform?.Position - Body.Position is { } way
        && way.Length() <= range
        && App.Physics.CircleCast(Body.Position, FireLaneRadius, way, way.Length(), PhysicsLayers.Walls) is null;

    protected void AimWeapons()
    {
        foreach (var rotator in payload.EnemyWeaponRotator)
        {
            rotator.SetTargetListening(payload.TargetTransform);
        }
    }

    protected void RestWeapons(bool facingRight)
    {
        foreach (var rotator in payload.EnemyWeaponRotator)
        {
            if (facingRight)
            {
                rotator.SetDefaultRightPosition();
            }
            else
            {
                rotator.SetDefaultLeftPosition();
            }
        }
    }

    protected void StopBobbing() => Array.ForEach(payload.Staff, static staff => staff.StopTranslating());

    private void TickWhileAlive()
    {
        if (Enemy.IsAlive)
        {
            Tick();
        }
        else
        {
            _tick?.Dispose();
        }
    }
}
