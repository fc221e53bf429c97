using Hosedown.Game.Shell.States;

namespace Hosedown.Game.World.Turrets;

/// <summary>One state of a turret.</summary>
public abstract class TurretBehaviourState(TurretPayload payload) : IState
{
    protected TurretPayload Payload => payload;
    protected Turret Turret => payload.Turret;
    protected SceneObject Tower => payload.TurretTower;

    public virtual void Enter(Action? onComplete = null) => onComplete?.Invoke();

    public virtual void Exit(Action? onComplete = null) => onComplete?.Invoke();

    /// <summary>True unless a roll from 0 to 100 falls short of the chance.</summary>
    protected bool TryChangeState(float chance) => Turret.App.Random.Range(0f, 100f) >= chance;
}
