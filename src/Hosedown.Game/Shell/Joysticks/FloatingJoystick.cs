namespace Hosedown.Game.Shell.Joysticks;

/// <summary>A stick that stays where it was placed.</summary>
public sealed class FixedJoystick : Joystick;

/// <summary>A stick that appears under the pointer and vanishes on release.</summary>
public class FloatingJoystick : Joystick
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        MoveBackgroundTo(pointer.Position);
        Background.Owner.SetActive(IsActive);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Background.Owner.SetActive(false);
        base.OnPointerUp(pointer);
    }
}

/// <summary>A floating stick whose base trails after a pointer that goes too far.</summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1f;

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        FollowPointer(MoveThreshold, magnitude, normalised, radius);
        base.HandleInput(magnitude, normalised, radius);
    }
}
