namespace Hosedown.Game.World.Turrets;

/// <summary>Sweeps the tower slowly to and fro.</summary>
public sealed class TurretIdleState(TurretPayload payload) : TurretBehaviourState(payload)
{
    private const float ReturnSeconds = 2f;
    private const float SweepSeconds = 5f;

    public override void Enter(Action? onComplete = null)
    {
        // An attack may have left the tower any number of turns round; it goes home by the short way.
        Tower.LocalAngle = Payload.DefaultAngle + Angles.Delta(Payload.DefaultAngle, Tower.LocalAngle);
        Tower.RotateTo(Payload.DefaultAngle, ReturnSeconds).Eased(Ease.Linear).Then(Sweep);
        base.Enter(onComplete);
    }

    public override void Exit(Action? onComplete = null)
    {
        Tower.KillTweens();
        base.Exit(onComplete);
    }

    private void Sweep() => Tower.RotateTo(Payload.LookingAngle, SweepSeconds).Eased(Ease.Linear).Forever(LoopStyle.BackAndForth);
}
