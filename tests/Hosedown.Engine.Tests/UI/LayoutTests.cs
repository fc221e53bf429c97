/*
 * Checks where anchored rectangles, canvases, rows, columns, grids and labels end up, and what
 * labels draw. Tests build a small tree under the workbench's canvas, change it or run frames so
 * that layouts settle, then compare bounds and positions, or the quads that the graphics compose.
 * Coordinates have their origin at the canvas centre with y pointing up, so a top edge has the
 * larger y.
 */
using static Hosedown.Engine.Tests.UI.Workbench;

namespace Hosedown.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly Workbench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Rectangles_keep_to_their_anchors_when_the_parent_changes_size_or_is_swapped()
    {
        var parent = Add(_bench.Canvas, new UiRect(), new(200f, 100f));
        var corner = Add(parent, new UiRect { Anchor = Anchors.TopRight, Pivot = Anchors.TopRight }, new(20f), new(-5f));
        var inner = Add(parent, new UiRect(), default).Stretch(left: 10f, top: 20f, right: 30f, bottom: 40f);

        parent.Size = new(400f, 300f);
        // The parent's top right corner is now (200, 150). The offset of -5 puts the pivot at
        // (195, 145), and 20 units of size put the lower left at (175, 125).
        Assert.Equal(Rect.At(175f, 125f, 20f, 20f), corner.Bounds);
        // Margins count inwards from the parent's edges: left -200 + 10, bottom -150 + 40, right
        // 200 - 30, top 150 - 20.
        Assert.Equal(new Rect(new(-190f, -110f), new(170f, 130f)), inner.Bounds);

        corner.Owner.SetParent(_bench.Canvas.Owner, keepWorldPose: true);
        inner.Owner.SetParent(_bench.Canvas.Owner);
        Assert.Equal(Rect.At(175f, 125f, 20f, 20f), corner.Bounds);
        // Without the kept pose, the same margins now apply to the 720 by 1280 canvas: left -360 +
        // 10, bottom -640 + 40.
        Assert.Equal(new Rect(new(-350f, -600f), new(330f, 620f)), inner.Bounds);
    }

    /// <summary>
    /// The canvas keeps at least 720 by 1280 units and grows along the axis with room to spare. For
    /// 1200 by 1600 the scale is the smaller of 1200 / 720 and 1600 / 1280, so 1.25, which gives
    /// 960 by 1280.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 720f, 1280f)]
    [InlineData(1080, 2340, 720f, 1560f)]
    [InlineData(1200, 1600, 960f, 1280f)]
    public void A_canvas_covers_any_screen(int width, int height, float across, float up)
    {
        _bench.App.Screen.Resize(width, height);
        _bench.RunFrames();
        Assert.True(_bench.Canvas.Rect.Bounds.Size.DistanceTo(new(across, up)) < 0.01f);
    }

    [Fact]
    public void A_row_inside_a_column_follows_its_children_within_the_frame()
    {
        var column = Add(
            _bench.Canvas, new ColumnLayout { FitsContent = true, Spacing = 10f, Alignment = Anchors.Left }, new(300f, 0f));
        var row = Add(column, new RowLayout { FitsContent = true, Spacing = 5f }, new(0f, 40f));
        var below = Add(column, new UiRect(), new(20f));
        var items = Enumerable.Range(0, 3).Select(_ => Add(row, new UiRect(), new(30f))).ToList();
        _bench.RunFrames();
        // The row fits to 3 * 30 + 2 * 5 = 100 and starts at the column's left edge, -150, so the
        // first centre is at -135 and the next ones follow 35 apart.
        Assert.Equal([-135f, -100f, -65f], items.Select(item => item.Position.X));
        // The column fits to 40 + 10 + 20 = 70, so its top is at 35 and this centre lies 40 + 10 +
        // 10 below it.
        Assert.Equal(-25f, below.Position.Y);

        items[0].Owner.SetActive(false);
        items[2].Owner.SiblingIndex = 0;
        _bench.RunFrames();
        // Sibling order decides the places, and the inactive item leaves no gap.
        Assert.Equal((-100f, -135f), (items[1].Position.X, items[2].Position.X));

        items[2].Owner.Destroy();
        _bench.RunFrames(2);
        // Only one active item is left; the inactive one adds neither width nor spacing.
        Assert.Equal(30f, row.Rect.Width);
    }

    [Fact]
    public void A_grid_wraps_and_can_centre_its_last_row()
    {
        var grid = Add(
            _bench.Canvas,
            new GridLayout { Columns = 3, CellSize = new(50f), Spacing = new(10f), FitsContent = true, AlignsShortRow = true },
            new(170f, 0f));
        var cells = Enumerable.Range(0, 4).Select(_ => Add(grid, new UiRect(), new(40f))).ToList();
        _bench.RunFrames();
        // Centres are 50 + 10 apart, whatever the children's own size; the lone fourth cell is
        // centred at x = 0 instead of starting at -60.
        Assert.Equal([new(-60f, 30f), new(0f, 30f), new(60f, 30f), new Vector2(0f, -30f)], cells.Select(cell => cell.Position));
    }

    [Theory]
    [InlineData("Short", false, true)]
    [InlineData("A bit longer one", false, true)]
    [InlineData("Far too long for a single line of it", false, false)]
    [InlineData("Far too long for a single line of it", true, true)]
    [InlineData("Unbreakableunbreakableunbreakable", true, false)]
    public void A_label_shrinks_and_wraps_into_its_box_or_says_that_it_cannot(string text, bool wraps, bool fits)
    {
        var label = Add(_bench.Canvas, new Label { Text = text, FontSize = 40f, Wraps = wraps }, new(200f, 90f));
        var ink = _bench.App.Graphics.Compose()
            .Quads.ToArray()
            .Select(quad => quad.Area)
            .Aggregate((all, next) => all.Union(next));

        const float outline = 8f;
        Assert.Equal(fits, label.Fits);
        // The intersection equals the ink only when all of it lies inside the box, widened here by
        // the outline that may spill over.
        Assert.Equal(fits, label.Rect.Local.Inflated(outline).Intersect(ink) == ink);
    }

    [Fact]
    public void Colour_tags_tint_their_letters_and_anything_else_is_shown_as_written()
    {
        var label = Add(_bench.Canvas, new Label { Text = "a<color=#FF0000>b</color>c" }, new(600f, 90f));
        // The letters' faces are the last three quads, in reading order.
        var faces = _bench.App.Graphics.Compose().Quads.ToArray().TakeLast(3).Select(quad => quad.Color);
        Assert.Equal([Color.White, Color.Hex(0xFF0000), Color.White], faces);

        // A colour that is not hexadecimal, a closing tag without an opening one and an unfinished
        // tag all stay in the text.
        label.Text = "1 <color=#red> 2 </color> <color=#";
        Assert.Equal(label.Text, label.PlainText);
    }
}
