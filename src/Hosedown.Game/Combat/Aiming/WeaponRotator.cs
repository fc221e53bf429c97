/*
 * Aims the holder in each late frame by the mode set through Listen: along the movement while the
 * player walks, or at a marked target while it lives. Initialize must come first, as it supplies
 * the movement and model and starts joystick mode. Standing still in that mode keeps the last
 * angle.
 */
using Hosedown.Game.Combat.Players;

namespace Hosedown.Game.Combat.Aiming;

/// <summary>Points the player's weapon the way he walks, or at his target, and turns him with it.</summary>
public sealed class WeaponRotator : AimRotator
{
    private PlayerMovementComponent _playerMovementComponent = null!;
    private PlayerModel _playerModel = null!;

    public void Initialize(PlayerMovementComponent movement, PlayerModel model)
    {
        (_playerMovementComponent, _playerModel) = (movement, model);
        SetJoystickListening();
    }

    public void SetJoystickListening() => Listen(LookingType.JOYSTICK);

    public void SetTargetListening(SceneObject? target) => Listen(LookingType.MARKED_TARGET, target);

    protected override void OnLateFrame()
    {
        if (LookingType == LookingType.JOYSTICK && _playerMovementComponent.InMovement)
        {
            Aim(_playerMovementComponent.Speed - Owner.LocalPosition);
        }
        else if (LookingType == LookingType.MARKED_TARGET && Target is { IsAlive: true })
        {
            Aim(Target.Position - Position);
        }
        else if (LookingType == LookingType.MARKED_TARGET)
        {
            // A dead or missing target hands aiming back to the joystick, which takes effect from
            // the next late frame.
            SetJoystickListening();
        }
    }

    private void Aim(Vector2 direction)
    {
        var angle = direction.ToAngle();
        if (DiffersFromLast(angle, FineTurn))
        {
            PointAt(angle);
            // An angle of 120 turns him left; exactly 90 still counts as right.
            if (PointsLeft(angle))
            {
                _playerModel.SetLookingToLeft();
            }
            else
            {
                _playerModel.SetLookingToRight();
            }
        }

        LastAngle = angle;
    }
}
