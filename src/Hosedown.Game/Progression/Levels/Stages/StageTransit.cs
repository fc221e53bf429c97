namespace Hosedown.Game.Progression.Levels.Stages;

/// <summary>A way between rooms, or out of the level, that blocks the doorway while it is closed.</summary>
public abstract class StageTransit : Component
{
    public required Collider Obstacle { get; init; }
    public bool IsOpenOnBegin { get; init; }

    public bool IsOpen => !Obstacle.Enabled;

    public void Open(bool withElevatorSound) => SetOpen(true, withElevatorSound);

    public void Close(bool withElevatorSound) => SetOpen(false, withElevatorSound);

    /// <summary>Brings an elevator's doors in front of a player who stands inside.</summary>
    public virtual void UpdateElevatorDoorsOrder() { }

    protected abstract void SetOpen(bool isOpen, bool withSound);

    protected override void OnCreated() => SetOpen(IsOpenOnBegin, withSound: true);
}

/// <summary>A door that snaps between its open and its locked picture.</summary>
public sealed class StageDoor : StageTransit
{
    public required SceneObject OpenView { get; init; }
    public required SceneObject LockedView { get; init; }

    /// <summary>When off, the door stays as it was built, whatever its room does.</summary>
    public bool CanOpen { get; init; } = true;

    protected override void SetOpen(bool isOpen, bool withSound)
    {
        if (CanOpen)
        {
            OpenView.SetActive(isOpen);
            LockedView.SetActive(!isOpen);
            Obstacle.Enabled = !isOpen;
        }
    }
}
