/*
 * Writes both the move and the idle flag on every switch, so that neither keeps a value from the
 * state before; a dodge clears both and fires a trigger.
 */
namespace Hosedown.Game.Combat.Players;

/// <summary>The names of the player animator's parameters.</summary>
public static class PlayerAnimationProperties
{
    public const string Move = "MoveProperty";
    public const string Idle = "IdleProperty";
    public const string Dodge = "Dodge";
}

/// <summary>Tells the player's animator what he is doing.</summary>
public sealed class AnimateComponent : Component
{
    public required Animator Animator { get; init; }

    public void SwitchIdleAnimation() => Set(move: false, idle: true);

    public void SwitchMovementAnimation() => Set(move: true, idle: false);

    public void SwitchDodgeAnimation()
    {
        // Both flags stay false after the dodge until a caller switches to idle or movement.
        Set(move: false, idle: false);
        Animator.SetTrigger(PlayerAnimationProperties.Dodge);
    }

    private void Set(bool move, bool idle)
    {
        Animator.SetBool(PlayerAnimationProperties.Move, move);
        Animator.SetBool(PlayerAnimationProperties.Idle, idle);
    }
}
