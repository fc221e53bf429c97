/*
 * Feeds pointer and key input to on-screen joysticks and reads the direction they publish through
 * static members of Joystick. The constructor builds one floating stick and runs two frames before
 * any input. Most gestures go through Drag, which presses at DragStart and leaves the pointer
 * down, so a test can continue or release the same gesture.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Joysticks;

namespace Hosedown.Game.Tests.Shell;

public sealed class JoystickTests : IDisposable
{
    private const int WorldButtonLayer = 20;

    private readonly TestGame _game = new();
    private readonly FloatingJoystick _stick;

    public JoystickTests()
    {
        var scene = new SceneObject("Stick");
        _stick = scene.AddSceneCanvas().AddJoystick();
        _game.Root.AddChild(scene);
        _game.RunFrames(2);
    }

    private static Vector2 DragStart => new(-120f, -300f);

    private InputState Input => _game.App.Input;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Two radii are cut to a length of 1, and 0.1 lies inside the dead zone of 0.2 and gives
    /// nothing, while 0.5 stays 0.5 and is not rescaled. With snapping each axis becomes -1, 0 or
    /// 1: 45 degrees sets both, 80 drops x and 190 drops y.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, false, 1f, 0f)]
    [InlineData(90f, 0.5f, false, 0f, 0.5f)]
    [InlineData(180f, 0.1f, false, 0f, 0f)]
    [InlineData(45f, 0.5f, true, 1f, 1f)]
    [InlineData(80f, 0.5f, true, 0f, 1f)]
    [InlineData(190f, 0.5f, true, -1f, 0f)]
    public void A_drag_is_measured_from_where_it_began(float angle, float radii, bool snaps, float x, float y)
    {
        (_stick.DeadZone, _stick.SnapX, _stick.SnapY) = (0.2f, snaps, snaps);

        Drag(Angles.ToDirection(angle) * radii);

        Assert.True(Joystick.SDirection.DistanceTo(new(x, y)) < 0.001f, $"The stick gives {Joystick.SDirection}.");
    }

    [Fact]
    public void A_stick_that_is_switched_off_lets_go_and_ignores_pointer_and_keys()
    {
        Drag(Vector2.UnitX);
        Assert.NotEqual(Vector2.Zero, Joystick.SDirection);

        _stick.IsActive = false;
        Assert.Equal(Vector2.Zero, Joystick.SDirection);

        // The pointer is still down from the drag, so this move would steer the stick if switching
        // it off had not ended the gesture.
        Input.MovePointer(new Vector2(0f, 300f));
        Input.SetKeyDown(Key.W, true);
        _game.Run(0.2f);
        Assert.Equal(Vector2.Zero, Joystick.SDirection);
    }

    [Fact]
    public void Keys_push_gently_at_first_and_give_way_to_the_pointer()
    {
        Input.SetKeyDown(Key.A, true);
        Input.SetKeyDown(Key.Up, true);
        _game.Run(0.15f);
        // Left and up together still give the gentle length after 0.15 seconds, and later a length
        // of 1 at 135 degrees: two keys do not add up to a longer push.
        Assert.Equal(JoystickKeys.GentlePush, Joystick.SDirection.Length(), tolerance: 0.001f);

        _game.Run(0.3f);
        Assert.Equal(1f, Joystick.SDirection.Length(), tolerance: 0.001f);
        Assert.Equal(135f, Joystick.SDirection.ToAngle(), tolerance: 0.1f);

        // Both keys are still held here, so the angle of 0 shows that the pointer overrides them.
        Drag(Vector2.UnitX);
        Assert.Equal(0f, Joystick.SDirection.ToAngle(), tolerance: 0.1f);
    }

    [Fact]
    public void A_press_on_a_button_in_the_world_clicks_it_and_leaves_the_stick_alone()
    {
        // The direction is static and shared by the sticks, so the fixture's own stick is switched
        // off to keep it from answering the same presses.
        _stick.IsActive = false;
        var canvas = _game.Root.AddChild(new SceneObject("Variable")).AddSceneCanvas();
        var area = canvas.Add("Area", new PointerArea()).Stretched();
        var background = area.AddImage("ui/joystick-base");
        var stick = area.Owner.Add(new VariableJoystick
        {
            Background = background.Rect,
            Handle = background.AddImage("ui/joystick-knob").Rect,
            BackgroundGroup = background.Owner.Add(new UiGroup()),
            WorldButtons = LayerMask.Of(WorldButtonLayer),
            JoystickType = JoystickType.Floating,
            IdleStateTransparency = 0.4f,
        });
        var lever = _game.Root.AddChild(new SceneObject("Lever") { Layer = WorldButtonLayer });
        // Placed under the point where Drag presses, so the press lands on the lever's collider.
        lever.Position = _game.App.Graphics.Camera.ScreenToWorld(DragStart);
        lever.Add(new CircleCollider { Radius = 1f, IsTrigger = true });
        var clicks = 0;
        lever.Add(new Button()).Clicked += () => clicks++;
        _game.RunFrames(2);

        Drag(Vector2.UnitY);
        Assert.Equal((1, Vector2.Zero), (clicks, Joystick.SDirection));

        // Released for a frame so that the next press counts as a new one. It begins away from the
        // lever, and this time the stick must move and the click count stay at 1.
        Input.SetPointerDown(false);
        _game.RunFrames();
        Input.MovePointer(new Vector2(0f, -400f));
        Input.SetPointerDown(true);
        _game.RunFrames();
        Input.MovePointer(new Vector2(80f, -400f));
        _game.RunFrames(3);
        Assert.Equal(1, clicks);
        Assert.True(Joystick.SHorizontal > 0.5f, $"The stick gives {Joystick.SDirection}.");
        // Full opacity while in use, against the 0.4 set for the idle state.
        Assert.Equal(1f, stick.BackgroundGroup.Alpha);
    }

    /// <summary>
    /// One radius is half the background's size, measured on the fixture's stick even when another
    /// one is under test. The press gets a frame of its own before the move, so that the stick can
    /// take the start point first.
    /// </summary>
    private void Drag(Vector2 radii)
    {
        var start = DragStart;
        Input.MovePointer(start);
        Input.SetPointerDown(true);
        _game.RunFrames();
        Input.MovePointer(start + (radii * _stick.Background.Size / 2f));
        _game.RunFrames(3);
    }
}
