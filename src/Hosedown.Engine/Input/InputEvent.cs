namespace Hosedown.Engine.Input;

/// <summary>One thing that the player did, with the place of the pointer at that moment.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, Key Key = default, float WheelNotches = 0f);

public enum InputEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,

    /// <summary>The press ended without the player letting go, so it clicks nothing.</summary>
    PointerCancelled,
    WheelTurned,
    KeyPressed,
    KeyReleased,
}
