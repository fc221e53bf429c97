/*
 * Adds to the base stick a kind that can be switched at run time and a check for world buttons
 * under the press. A press goes to a world collider first and only otherwise takes hold of the
 * stick. A release puts the base back at the place recorded on creation and restores its resting
 * transparency.
 */
namespace Hosedown.Game.Shell.Joysticks;

public enum JoystickType
{
    Fixed,
    Floating,
    Dynamic,
}

/// <summary>A stick that can change its kind while the game runs, and lets presses through to buttons in the world.</summary>
public sealed class VariableJoystick : Joystick
{
    private readonly List<Collider> _underPointer = [];
    private Vector2 _fixedPosition;

    public required UiGroup BackgroundGroup { get; init; }

    /// <summary>The layers whose colliders stand for buttons in the world.</summary>
    public LayerMask WorldButtons { get; init; }

    public float IdleStateTransparency { get; init; }
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1f;
    public JoystickType JoystickType { get; set; }

    public void SetMode(JoystickType type)
    {
        JoystickType = type;
        Background.AnchoredPosition = _fixedPosition;
        BackgroundGroup.Alpha = type == JoystickType.Fixed ? 1f : IdleStateTransparency;
    }

    public void AdsHelperOnInterstitialStarts() => OnPointerUp(default);

    public override void OnPointerDown(PointerEvent pointer)
    {
        App.Physics.OverlapCircle(App.Graphics.Camera.ScreenToWorld(pointer.Position), 0f, WorldButtons, _underPointer);
        if (_underPointer is [var collider, ..])
        {
            collider.Owner.Find<Button>()?.Click();
            // Leaving before the base call keeps IsHeld as it was, so a press on a world button
            // does not itself start a drag, even if the collider has no Button.
            return;
        }

        if (JoystickType != JoystickType.Fixed)
        {
            MoveBackgroundTo(pointer.Position);
            BackgroundGroup.Alpha = 1f;
        }

        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        SetMode(JoystickType);
        base.OnPointerUp(pointer);
    }

    /// <summary>
    /// Recorded before the first release, which already moves the base back to this position.
    /// </summary>
    protected override void OnCreated() => _fixedPosition = Background.AnchoredPosition;

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (JoystickType == JoystickType.Dynamic)
        {
            // The magnitude is still unclamped here: at 1.5 with a threshold of 1, the base moves
            // half a radius towards the pointer.
            FollowPointer(MoveThreshold, magnitude, normalised, radius);
        }

        base.HandleInput(magnitude, normalised, radius);
    }
}
