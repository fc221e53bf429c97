using Raylib_cs;

namespace Hosedown.Engine.Desktop;

/// <summary>Passes the window's mouse, keys and focus on to an application. The mouse is the finger.</summary>
internal sealed class WindowInput(GameWindow window, Application app)
{
    private static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] Bindings =
    [
        (Key.W, KeyboardKey.W, KeyboardKey.W),
        (Key.A, KeyboardKey.A, KeyboardKey.A),
        (Key.S, KeyboardKey.S, KeyboardKey.S),
        (Key.D, KeyboardKey.D, KeyboardKey.D),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Right),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Space),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.One, KeyboardKey.One, KeyboardKey.Kp1),
        (Key.Two, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Three, KeyboardKey.Three, KeyboardKey.Kp3),
        (Key.Four, KeyboardKey.Four, KeyboardKey.Kp4),
        (Key.R, KeyboardKey.R, KeyboardKey.R),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Escape),
    ];

    private readonly HashSet<KeyboardKey> _struck = [];

    public void Poll()
    {
        app.Lifecycle.SetFocus(Raylib.IsWindowFocused());

        var share = (Raylib.GetMousePosition() - window.Picture.Center) / window.Picture.Size;
        app.Input.MovePointer(share * app.Screen.InterfaceSize * new Vector2(1f, -1f));
        app.Input.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
        {
            app.Input.TurnWheel(notches);
        }

        // A key struck and let go between two pictures is no longer down, but is still in this queue.
        _struck.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            _struck.Add((KeyboardKey)code);
        }

        foreach (var (key, main, other) in Bindings)
        {
            app.Input.SetKeyDown(key, IsDown(main) || IsDown(other));
        }
    }

    private bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key) || _struck.Contains(key);
}
