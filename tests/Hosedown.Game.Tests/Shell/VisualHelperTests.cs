/*
 * Covers small visual helpers: camera sizing, the bubble animation, sprite swapping and a card
 * that can be clicked or dragged. Each test builds its objects under the root of a fresh game,
 * lets frames or seconds pass and reads the outcome from the objects or from events it collected.
 * Two of them depend on whether game time stands still or a component is enabled.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Screens;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.UI.Widgets;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Shell;

public sealed class VisualHelperTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The design width is the full view height times 9/16: 2 x 6.22 x 0.5625 is 7, and 2 x 7 x
    /// 0.5625 is 7.88. The view is taller for 1000 x 1500, but at 1000 x 1300 it falls back to the
    /// values of the 1080 x 1920 screen.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 6.22f, 7f)]
    [InlineData(1000, 1500, 7f, 7.88f)]
    [InlineData(1000, 1300, 6.22f, 7f)]
    public void The_camera_shows_the_same_width_on_every_upright_screen_that_is_tall_enough(
        int width, int height, float halfHeight, float designWidth)
    {
        _game.App.Screen.Resize(width, height);

        var camera = _game.Root.AddChild("Camera").Add(new Camera());
        camera.Owner.Add(new CameraResizer());

        Assert.Equal(halfHeight, camera.View.Size.Y / 2f, tolerance: 0.01f);
        Assert.Equal(designWidth, camera.Width, tolerance: 0.01f);
    }

    [Fact]
    public void A_bubble_grows_while_the_game_stands_still_but_its_delay_waits_for_the_game()
    {
        var canvas = _game.Root.AddChild(new SceneObject("Screen")).AddSceneCanvas();
        var (now, later) = (canvas.AddImage("ui/slot-ready"), canvas.AddImage("ui/slot-ready"));
        // With a scale of zero the first bubble still grows, as it has no delay, while the second
        // cannot begin, because its delay runs on game time.
        _game.App.Time.Scale = 0f;

        now.BubbleShowAnimation(0f, 1f, 0.3f);
        later.BubbleShowAnimation(0f, 1f, 0.3f, delay: 0.2f);
        _game.RunFrames();
        Assert.InRange(now.Owner.LocalScale.X, 0.01f, 0.99f);

        _game.Run(0.5f);
        Assert.Equal(Vector2.One, now.Owner.LocalScale);
        Assert.Equal(Vector2.Zero, later.Owner.LocalScale);

        _game.App.Time.Scale = 1f;
        // Covers the delay of 0.2 and the growth of 0.3 seconds, with some to spare.
        _game.Run(0.6f);
        Assert.Equal(Vector2.One, later.Owner.LocalScale);
    }

    [Fact]
    public void A_swapper_waits_to_be_enabled_then_starts_from_its_second_frame_and_loops()
    {
        var frames = new[] { Sprite.Named("world/coin"), Sprite.Named("world/crystal"), Sprite.Named("ui/slot-ready") };
        var renderer = _game.Root.AddChild("Flame").Add(new SpriteRenderer { Sprite = frames[0] });
        var swapper = renderer.Owner.Add(new SpriteSwapper { TargetSpriteRender = renderer });
        swapper.SetupImageSwappingSetup(new ImageSwappingSetup(frames, UpdateTimer: 0.1f));
        // Three times the frame time passes without a change, since setting up the frames does not
        // start the swapper.
        _game.Run(0.3f);
        Assert.Same(frames[0], renderer.Sprite);

        var shown = new List<Sprite>();
        swapper.Enable();
        for (var frame = 0; frame < 40; frame++)
        {
            _game.RunFrames();
            // Notes changes only. Before the first one the sprite is compared with frames[0], so
            // the list begins with the first swap, which must be to frames[1].
            if ((shown.Count == 0 ? frames[0] : shown[^1]) != renderer.Sprite)
            {
                shown.Add(renderer.Sprite!);
            }
        }

        // Six changes are two full loops; how many more fit into the 40 frames does not matter.
        Assert.Equal([frames[1], frames[2], frames[0], frames[1], frames[2], frames[0]], shown.Take(6));
    }

    [Fact]
    public void A_card_that_is_dragged_hands_the_drag_to_the_bus_and_is_not_clicked()
    {
        var canvas = _game.Root.AddChild(new SceneObject("Screen")).AddSceneCanvas();
        var card = canvas.Add("Card", new PointerArea()).Stretched().Owner.Add(new CustomUIButton { IsDragable = true });
        var bus = _game.Resolve<ISignalBusService>();
        card.SetupSignalBus(bus);
        var heard = new List<string>();
        card.Down += () => heard.Add("down");
        card.Up += () => heard.Add("up");
        card.Click += () => heard.Add("click");
        // The drag data says which phase it is: begin or end data marks the two edges, and a
        // message with neither is a move in between.
        bus.Subscribe<CustomUIButtonDragData>(card, drag =>
            heard.Add(drag.BeginDragData is not null ? "begin" : drag.EndDragData is not null ? "end" : "drag"));
        _game.RunFrames();

        Press(new(0f, 0f), new(0f, 0f));
        Assert.Equal(["down", "up", "click"], heard);

        heard.Clear();
        Press(new(0f, 0f), new(0f, 200f));
        // Several moves may be reported, so repeats are dropped and only the order of first
        // appearance is compared. Up comes before the end of the drag, and no click follows.
        Assert.Equal(["down", "begin", "drag", "up", "end"], heard.Distinct());
    }

    /// <summary>
    /// Press, move and release each get frames of their own, so that they arrive as separate steps.
    /// Equal points make a press without movement.
    /// </summary>
    private void Press(Vector2 from, Vector2 to)
    {
        var input = _game.App.Input;
        input.MovePointer(from);
        input.SetPointerDown(true);
        _game.RunFrames();
        input.MovePointer(to);
        _game.RunFrames(3);
        input.SetPointerDown(false);
        _game.RunFrames();
    }
}
