/*
 * Drives a room from waiting, through fighting, to cleared. The entry trigger switches to the
 * second phase, and the stage itself switches to the third once its last wave is beaten.
 */
using Hosedown.Game.Shell.States;

namespace Hosedown.Game.Progression.Levels.Stages;

/// <summary>One of the three phases of a room.</summary>
public abstract class StageBaseState(Stage stage) : IState
{
    protected Stage Stage => stage;
    protected StagePayload Payload => stage.Payload;

    public abstract void Enter(Action? onComplete = null);

    public virtual void Exit(Action? onComplete = null) => onComplete?.Invoke();

    protected void SetDoors(DoorStatus status)
    {
        stage.ChangeDoorState(Payload.StageExit, status);
        stage.ChangeDoorState(Payload.StageEnter, status);
    }
}

/// <summary>The room waits for the player.</summary>
public sealed class StageInitialState(Stage stage) : StageBaseState(stage)
{
    public override void Enter(Action? onComplete = null)
    {
        Payload.StageTrigger?.OnPlayerEntryTrigger += Stage.SwitchState<StageEnterState>;
        onComplete?.Invoke();
    }

    public override void Exit(Action? onComplete = null)
    {
        onComplete?.Invoke();
        // The method group makes an equal delegate each time, so this removes the handler that
        // Enter added.
        Payload.StageTrigger?.OnPlayerEntryTrigger -= Stage.SwitchState<StageEnterState>;
        Payload.StageTrigger?.Owner.SetActive(false);
    }
}

/// <summary>The doors are shut and the waves run.</summary>
public sealed class StageEnterState(Stage stage) : StageBaseState(stage)
{
    public override void Enter(Action? onComplete = null)
    {
        // Entering again must not start another wave. An empty first wave finishes a frame later,
        // so the doors below shut before completion opens them.
        if (!Stage.IsActivate)
        {
            Stage.RegisterNewWave();
            Stage.IsActivate = true;
        }

        Stage.SetAggressiveEnemies();
        SetDoors(DoorStatus.CLOSE);
        onComplete?.Invoke();
    }

    public int GetEnemyLevel()
    {
        var spread = Payload.EnemiesLevelDispersion;
        // With level 2 and dispersion 3, a roll of -2 gives 0, which is raised to 1.
        return Math.Max(1, Payload.EnemiesLevel + Stage.App.Random.Range(-spread, spread));
    }
}

/// <summary>The room is cleared and stays open for good.</summary>
public sealed class StageCompleteState(Stage stage) : StageBaseState(stage)
{
    public override void Enter(Action? onComplete = null)
    {
        Stage.ClearStage();
        SetDoors(DoorStatus.OPEN);
        // Listeners are told last, after the spawners are cleared and the doors told to open.
        Stage.ReportPassed();
        onComplete?.Invoke();
    }
}
