/*
 * Feeds pointer, wheel and key input to a live UI and checks clicks, list scrolling and drawing.
 * Each test puts elements on the canvas of a Workbench, sends input, runs frames so that it is
 * handled, and then reads the click counter or the list's rectangle. xUnit creates a new instance
 * for each case, so the counter starts at zero and no bench is shared.
 */
using Hosedown.Engine.Tests.Support;

using static Hosedown.Engine.Tests.UI.Workbench;

namespace Hosedown.Engine.Tests.UI;

[Collection(AllocationCounting.Name)]
public sealed class PointerTests : IDisposable
{
    private const float CardHeight = 100f;

    private readonly Workbench _bench = new();
    private int _clicks;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_however_short_it_is()
    {
        AddButton(_bench.Canvas, () => _clicks++);
        var input = _bench.App.Input;
        // The button is 100 units wide around the origin, so 200 lies outside it. The first stroke
        // presses on it and lets go outside, the second does the reverse.
        _bench.Stroke(Vector2.Zero, new(200f, 0f));
        _bench.Stroke(new(200f, 0f), Vector2.Zero);
        input.SetPointerDown(true);
        // Losing focus with the pointer still down must not count as letting go on the button.
        _bench.App.Lifecycle.SetFocus(false);
        _bench.RunFrames();
        Assert.Equal(0, _clicks);

        // No frame runs between press and release, so this fails if the input only samples its
        // latest state once a frame.
        input.SetPointerDown(true);
        input.SetPointerDown(false);
        _bench.RunFrames(2);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("decoration", 2)]
    [InlineData("blocker on a lower canvas", 2)]
    [InlineData("blocker", 0)]
    [InlineData("blocker on a higher canvas", 0)]
    [InlineData("group that is not interactable", 0)]
    [InlineData("group that lets the pointer through", 0)]
    [InlineData("clip", 0)]
    public void A_key_reaches_a_button_exactly_when_a_tap_does(string obstacle, int clicks)
    {
        // The offsets cancel out: the button sits at the origin, under the tap, yet outside its
        // group's 50-unit box. That is why an enabled clip on the group cuts it off.
        var group = Add(_bench.Canvas, new UiGroup(), new(50f), new(200f, 0f));
        AddButton(group, () => _clicks++, new(-200f, 0f)).Owner.Add(new HotKey { Key = Key.Escape });
        group.Interactable = obstacle != "group that is not interactable";
        group.BlocksPointer = obstacle != "group that lets the pointer through";
        group.Owner.Add(new UiClip { Enabled = obstacle == "clip" });
        var other = _bench.Root.AddChild("Other").Add(new Canvas { SortingOrder = obstacle.Contains("higher") ? 1 : -1 });
        Add(
            obstacle.Contains("canvas") ? other : _bench.Canvas,
            new Image { CatchesPointer = obstacle.StartsWith("blocker") },
            new(300f));

        _bench.Stroke(Vector2.Zero);
        _bench.Press(Key.Escape);
        // A tap and a key press give one click each, so 2 means both came through and 0 neither. A
        // 1 would mean that they disagree.
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void Dragging_a_card_scrolls_its_list_without_clicking_and_the_list_coasts_to_a_stop_inside_its_ends()
    {
        var list = AddList(cards: 12);
        var top = list.Position.Y;
        _bench.Stroke(Vector2.Zero, new(3f, 3f));
        Assert.Equal((1, top), (_clicks, list.Position.Y));

        // The pointer rises 7 x 15 = 105 units, and the list must have moved more than 100 of
        // them. The 50 after that come from coasting, as the pointer is up.
        _bench.Stroke(Enumerable.Range(0, 8).Select(frame => new Vector2(0f, 15f * frame)));
        var released = list.Position.Y;
        _bench.Run(0.3f);
        Assert.Equal(1, _clicks);
        Assert.True(released > top + 100f && list.Position.Y > released + 50f);

        _bench.Stroke(new(0f, 200f), new(0f, -200f), new(0f, -1500f));
        _bench.Run(2f);
        Assert.Equal(top, list.Position.Y, 0.01f);

        _bench.App.Input.MovePointer(Vector2.Zero);
        _bench.App.Input.TurnWheel(-100f);
        _bench.Run(1f);
        // The view is 500 units high around the origin, so its lower edge is at -250, where the
        // last card has to stop.
        Assert.Equal(-250f, list.Bounds.Min.Y, 0.01f);
    }

    [Fact]
    public void A_long_list_draws_only_what_is_in_view_and_scrolls_without_garbage()
    {
        AddList(cards: 200);
        // The first pass takes the one-time allocations, such as those of compiling the code, out
        // of the measurement.
        ScrollAndDraw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var quads = ScrollAndDraw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Five cards of 100 fill the 500-unit view, and a sixth shows when the list stands between
        // two cards.
        Assert.InRange(quads, 5, 7);

        int ScrollAndDraw()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                _bench.App.Input.TurnWheel(-1f);
                _bench.App.RunFrame();
                _bench.App.Graphics.Compose();
            }

            return _bench.App.Graphics.Compose().Quads.Length;
        }
    }

    private UiRect AddList(int cards)
    {
        var view = Add(_bench.Canvas, new UiClip(), new(500f));
        var column = Add(view, new ColumnLayout { FitsContent = true }, new(500f, 0f));
        // Hung by its top edge, the column grows downwards from the top of the view as cards are
        // added.
        column.Rect.Anchor = column.Rect.Pivot = Anchors.Top;
        view.Owner.Add(new ScrollView { Content = column.Rect });
        for (var i = 0; i < cards; i++)
        {
            var card = Add(column, new Image { Sprite = Sprite.White, CatchesPointer = true }, new(500f, CardHeight));
            card.Owner.Add(new Button()).Clicked += () => _clicks++;
        }

        _bench.RunFrames();
        return column.Rect;
    }
}
