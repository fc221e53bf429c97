using System.Globalization;
using Hosedown.Engine.Desktop;
using SDL;

namespace Hosedown.Engine.Tests.Desktop;

/// <summary>What the window's events become for the game, without a window: events are plain values.</summary>
public sealed class WindowInputTests : IDisposable
{
    /// <summary>A window of 540 by 960 pixels that the picture fills, with two pixels to each of the pointer's points.</summary>
    private static readonly Rect Picture = new(Vector2.Zero, new Vector2(540f, 960f));

    private readonly TestApp _app = new();
    private readonly WindowInput _window;

    public WindowInputTests() => _window = new WindowInput(() => Picture, () => new Vector2(2f), _app.App);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Events, each as <c>d X,Y</c> or <c>u X,Y</c> for the left button (<c>r</c> for the right), <c>m X,Y</c> for a move,
    /// <c>w X,Y DX,DY</c> for the wheel, <c>+P</c> or <c>-P</c> for a place on the keyboard (<c>*P</c> repeats a held one),
    /// and <c>lose</c> or <c>gain</c> for the focus; all come between two frames. Points are the pointer's, in points
    /// from the window's top left; the pointer starts where the screen's middle is. Seen: what the game is fed, over the
    /// frames that follow, in interface units from the middle of the screen, y up.
    /// </summary>
    [Theory]
    [InlineData(
        "two taps, each at its own place",
        "d 0,0 u 0,0 d 135,240 u 135,240",
        "moved -360,640 pressed -360,640 released -360,640 moved 0,0 pressed 0,0 released 0,0")]
    [InlineData(
        "a drag",
        "d 135,240 m 150,240 m 180,240 u 180,240",
        "pressed 0,0 moved 40,0 moved 120,0 released 120,0")]
    [InlineData("another button", "r 0,0 m 150,240", "moved 40,0")]
    [InlineData("the wheel, turned either way", "w 0,0 0,1 w 135,240 -2,0.5", "moved -360,640 wheel 1 moved 0,0 wheel -2")]
    [InlineData("a key that repeats while held", "+SPACE *SPACE *SPACE -SPACE", "+Space -Space")]
    [InlineData("both shifts, let go in turn", "+LSHIFT +RSHIFT -LSHIFT -RSHIFT", "+Shift -Shift")]
    [InlineData("a digit and its keypad twin", "+KP_2 +2 -2 -KP_2 +1", "+Two -Two +One")]
    [InlineData("a key that the game does not use", "+Q -Q", "")]
    [InlineData(
        "the focus lost during a press",
        "d 0,0 +W lose gain",
        "moved -360,640 pressed -360,640 +W cancelled -360,640 -W")]
    public void The_game_is_fed_each_event_in_order_where_it_happened(string what, string events, string fed)
    {
        var parts = events.Split(' ');
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            _window.Hear(part switch
            {
                "d" or "u" or "r" => Button(Point(parts[++i]), part != "u", part == "r" ? 3 : SDL3.SDL_BUTTON_LEFT),
                "m" => Motion(Point(parts[++i])),
                "w" => Wheel(Point(parts[++i]), Point(parts[++i])),
                "lose" or "gain" => Focus(part == "gain"),
                _ => KeyEvent(Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{part[1..]}"), part[0] != '-', part[0] == '*'),
            });
        }

        var seen = new List<string>();
        for (var frame = 0; frame < 10; frame++)
        {
            _app.RunFrames();
            foreach (var happened in _app.App.Input.Events)
            {
                seen.Add(InputWords.Describe(happened));
            }
        }

        Assert.True(fed == string.Join(' ', seen), $"{what}: {string.Join(' ', seen)}");
    }

    private static Vector2 Point(string text) =>
        text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() is [var x, var y]
            ? new Vector2(x, y)
            : throw new FormatException(text);

    private static SDL_Event Button(Vector2 point, bool down, int button) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)button,
            down = down,
            x = point.X,
            y = point.Y,
        },
    };

    private static SDL_Event Motion(Vector2 point) => new()
    {
        motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = point.X, y = point.Y },
    };

    private static SDL_Event Wheel(Vector2 point, Vector2 turn) => new()
    {
        wheel = new SDL_MouseWheelEvent
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
            x = turn.X,
            y = turn.Y,
            mouse_x = point.X,
            mouse_y = point.Y,
        },
    };

    private static SDL_Event KeyEvent(SDL_Scancode place, bool down, bool repeats) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            scancode = place,
            down = down,
            repeat = repeats,
        },
    };

    private static SDL_Event Focus(bool gained) => new()
    {
        window = new SDL_WindowEvent
        {
            type = gained ? SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED : SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST,
        },
    };
}
