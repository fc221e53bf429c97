/*
 * Gives the direction in which the player wants to move, either as the on-screen stick last
 * published it or as the movement keys stand when a property is read.
 */
namespace Hosedown.Game.Shell.Joysticks;

/// <summary>Where the player wants to go.</summary>
public interface IInputService
{
    Vector2 Axis { get; }
    float Vertical { get; }
    float Horizontal { get; }
}

/// <summary>Reads the on-screen stick.</summary>
public sealed class MobilePlayerInputService : IInputService
{
    public Vector2 Axis => Joystick.SDirection;
    public float Vertical => Joystick.SVertical;
    public float Horizontal => Joystick.SHorizontal;
}

/// <summary>Reads W, A, S, D and the arrows.</summary>
public sealed class StandaloneInputService(InputState input) : IInputService
{
    public Vector2 Axis => Read(input);
    public float Vertical => Axis.Y;
    public float Horizontal => Axis.X;

    public static Vector2 Read(InputState input)
    {
        // Opposite keys cancel to 0, and D with W gives (1, 1), which is longer than 1;
        // JoystickKeys normalises the result for that reason.
        return new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

        float Held(Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1f : 0f;
    }
}
