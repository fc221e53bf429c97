using Hosedown.Game.Combat.Players;

namespace Hosedown.Game.Progression.Levels.Stages;

public enum DoorStatus
{
    OPEN = 1,
    CLOSE = 2,
}

/// <summary>A room of a mission, which the player enters once and passes once.</summary>
public abstract class AbstractStage : Component
{
    public event Action<AbstractStage>? OnStagePassed;

    /// <summary>Whether the player has entered.</summary>
    public bool IsActivate { get; internal set; }

    public abstract void Initialize(PlayerInstallService playerInstallService);

    public abstract void ClearStage();

    public abstract void ChangeDoorState(StageTransit? door, DoorStatus status);

    internal void ReportPassed() => OnStagePassed?.Invoke(this);
}
