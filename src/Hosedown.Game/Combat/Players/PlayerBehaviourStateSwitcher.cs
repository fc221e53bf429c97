/*
 * Maps the player's idle, walking and rolling states to his animations. The switcher registers one
 * instance of each state and selects them by type; entering a state calls the animator method that
 * its class handed to the base constructor.
 */
using Hosedown.Game.Shell.States;

namespace Hosedown.Game.Combat.Players;

/// <summary>The player's behaviour states. They drive only his animator; his movement decides which is current.</summary>
public sealed class PlayerBehaviourStateSwitcher
{
    private readonly StateSwitcher<PlayerBehaviorState> _states = new();

    public PlayerBehaviourStateSwitcher(AnimateComponent animator)
    {
        _states.Add(new IdlePlayerBehavior(animator));
        _states.Add(new MovementPlayerBehavior(animator));
        _states.Add(new PlayerDodgeBehaviour(animator));
        // Comes after the states are added, since the switch picks from them. He therefore starts
        // in the idle animation as soon as the switcher is built.
        SwitchState<IdlePlayerBehavior>();
    }

    public void SwitchState<T>(Action? onComplete = null)
        where T : PlayerBehaviorState => _states.Switch<T>(onComplete);
}

/// <summary>A state that switches the animation as it is entered.</summary>
public abstract class PlayerBehaviorState(Action switchAnimation) : IState
{
    public void Enter(Action? onComplete = null)
    {
        switchAnimation();
        // Reports completion right after asking for the animation, without waiting for it to play
        // out.
        onComplete?.Invoke();
    }

    public void Exit(Action? onComplete = null) => onComplete?.Invoke();
}

public sealed class IdlePlayerBehavior(AnimateComponent animator) : PlayerBehaviorState(animator.SwitchIdleAnimation);

public sealed class MovementPlayerBehavior(AnimateComponent animator) : PlayerBehaviorState(animator.SwitchMovementAnimation);

public sealed class PlayerDodgeBehaviour(AnimateComponent animator) : PlayerBehaviorState(animator.SwitchDodgeAnimation);
