using SDL;

namespace Hosedown.Engine.Desktop;

/// <summary>
/// Passes the window's mouse, keys and focus on to an application, event by event and in order, so that nothing done
/// between two pictures is lost. The mouse is the finger; a touchscreen's finger arrives as the mouse.
/// </summary>
public sealed class WindowInput
{
    /// <summary>Keys by their place on the keyboard, whatever its layout; two places may make one key.</summary>
    private static readonly (SDL_Scancode Place, Key Key)[] Bindings =
    [
        (SDL_Scancode.SDL_SCANCODE_W, Key.W),
        (SDL_Scancode.SDL_SCANCODE_A, Key.A),
        (SDL_Scancode.SDL_SCANCODE_S, Key.S),
        (SDL_Scancode.SDL_SCANCODE_D, Key.D),
        (SDL_Scancode.SDL_SCANCODE_UP, Key.Up),
        (SDL_Scancode.SDL_SCANCODE_DOWN, Key.Down),
        (SDL_Scancode.SDL_SCANCODE_LEFT, Key.Left),
        (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.Right),
        (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space),
        (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.Shift),
        (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.Shift),
        (SDL_Scancode.SDL_SCANCODE_1, Key.One),
        (SDL_Scancode.SDL_SCANCODE_KP_1, Key.One),
        (SDL_Scancode.SDL_SCANCODE_2, Key.Two),
        (SDL_Scancode.SDL_SCANCODE_KP_2, Key.Two),
        (SDL_Scancode.SDL_SCANCODE_3, Key.Three),
        (SDL_Scancode.SDL_SCANCODE_KP_3, Key.Three),
        (SDL_Scancode.SDL_SCANCODE_4, Key.Four),
        (SDL_Scancode.SDL_SCANCODE_KP_4, Key.Four),
        (SDL_Scancode.SDL_SCANCODE_R, Key.R),
        (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape),
    ];

    private readonly Func<Rect> _picture;
    private readonly Func<Vector2> _pixelsPerPoint;
    private readonly Application _app;
    private readonly bool[] _down = new bool[Bindings.Length];

    /// <param name="picture">Where the game's picture lies in the window, in pixels.</param>
    /// <param name="pixelsPerPoint">How the window's pixels compare to the points that the pointer is reported in.</param>
    /// <param name="app">Who hears it.</param>
    public WindowInput(Func<Rect> picture, Func<Vector2> pixelsPerPoint, Application app) =>
        (_picture, _pixelsPerPoint, _app) = (picture, pixelsPerPoint, app);

    internal WindowInput(GameWindow window, Application app)
        : this(() => window.Picture, () => window.PixelsPerPoint, app)
    {
    }

    /// <summary>Takes one event of the window's, as it came.</summary>
    public void Hear(in SDL_Event happened)
    {
        var input = _app.Input;
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(Place(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.button == SDL3.SDL_BUTTON_LEFT:
                input.MovePointer(Place(happened.button.x, happened.button.y));
                input.SetPointerDown(happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.MovePointer(Place(happened.wheel.mouse_x, happened.wheel.mouse_y));
                input.TurnWheel(
                    MathF.Abs(happened.wheel.x) > MathF.Abs(happened.wheel.y) ? happened.wheel.x : happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Strike(happened.key.scancode, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _app.Lifecycle.SetFocus((SDL_EventType)happened.type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>A point of the window into interface units from the middle of the screen, y up.</summary>
    private Vector2 Place(float x, float y)
    {
        var picture = _picture();
        var share = ((new Vector2(x, y) * _pixelsPerPoint()) - picture.Center) / picture.Size;
        return share * _app.Screen.InterfaceSize * new Vector2(1f, -1f);
    }

    private void Strike(SDL_Scancode place, bool isDown)
    {
        var key = default(Key?);
        for (var i = 0; i < Bindings.Length; i++)
        {
            if (Bindings[i].Place == place)
            {
                _down[i] = isDown;
                key = Bindings[i].Key;
            }
        }

        if (key is { } struck)
        {
            var anyDown = false;
            for (var i = 0; i < Bindings.Length; i++)
            {
                anyDown |= Bindings[i].Key == struck && _down[i];
            }

            _app.Input.SetKeyDown(struck, anyDown);
        }
    }
}
