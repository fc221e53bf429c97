namespace Hosedown.Game.Shell.States;

/// <summary>One state of a <see cref="StateSwitcher{TState}"/>.</summary>
public interface IState
{
    void Enter(Action? onComplete = null);

    /// <summary>Leaves the state. The next one is entered when, and only if, the callback is called.</summary>
    void Exit(Action? onComplete = null);
}
