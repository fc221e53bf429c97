using System.Runtime.InteropServices;

namespace Hosedown.Engine.Graphics;

/// <summary>
/// A picture as a list of quads from the back to the front, in interface units from the middle of the screen, y up.
/// Quads are added in the space of the current batch, the world or the screen, and those out of view are dropped.
/// </summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly Application _app;
    private Matrix3x2 _toScreen;
    private float _pixelsPerSpritePixel;

    internal DrawList(Application app) => _app = app;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);
    public Color Background { get; private set; }

    /// <summary>What can be seen, in the space of the current batch.</summary>
    public Rect View { get; private set; }

    public void Add(in Quad quad)
    {
        var view = quad.Clip is { } clip ? View.Intersect(clip) : View;
        if (quad.Color.A <= 0f || quad.RadialFill <= 0f || view.IsEmpty || !quad.Area.Transformed(quad.Transform).Overlaps(view))
        {
            return;
        }

        // Carried on to the screen where it lies in the list, which spares a copy of a large struct for each of thousands.
        _quads.Add(quad);
        ref var added = ref CollectionsMarshal.AsSpan(_quads)[^1];
        added.Transform *= _toScreen;
        added.Clip = added.Clip?.Transformed(_toScreen);
        added.Detail *= _pixelsPerSpritePixel;
    }

    /// <summary>Adds a world sprite at its own size, with its anchor at the transform's origin.</summary>
    public void Add(Sprite sprite, in Matrix3x2 transform, Color color, bool additive = false) =>
        Add(new Quad(sprite, _app.Art.InfoOf(sprite).WorldFrame, transform, color) { Additive = additive });

    /// <summary>Stretches a sprite over the quad's area, keeping the edges that its insets name at a fixed scale.</summary>
    /// <param name="quad">The whole picture.</param>
    /// <param name="edgeScale">Units of the area to one pixel of the sprite's edges.</param>
    public void AddSliced(in Quad quad, float edgeScale)
    {
        var info = _app.Art.InfoOf(quad.Sprite);
        var (left, top, right, bottom) = info.Insets ?? default;
        var (low, high) = (new Vector2(left, bottom), new Vector2(right, top));

        // Edges that do not fit give way together.
        var scale = Vector2.Min(new Vector2(edgeScale), quad.Area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> area =
        [
            quad.Area.Min, quad.Area.Min + (low * scale), quad.Area.Max - (high * scale), quad.Area.Max,
        ];
        ReadOnlySpan<Vector2> source = [Vector2.Zero, low / info.Size, Vector2.One - (high / info.Size), Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new(area[column].X, area[row].Y), new(area[column + 1].X, area[row + 1].Y));
                if (!cell.IsEmpty)
                {
                    var part = new Rect(new(source[column].X, source[row].Y), new(source[column + 1].X, source[row + 1].Y));
                    Add(quad with { Area = cell, Source = part });
                }
            }
        }
    }

    /// <summary>
    /// Adds a run of text that starts at a pen position on its baseline. Add a label's outlines before its faces.
    /// </summary>
    /// <returns>The pen position after the run.</returns>
    public Vector2 AddText(ReadOnlySpan<char> text, Vector2 pen, in TextStyle style, bool outline)
    {
        var font = _app.Art.Font;
        var scale = style.Size / Font.Em;
        foreach (var character in text)
        {
            var letter = font.LetterOf(character);
            if (!letter.Ink.IsEmpty)
            {
                var sprite = outline ? letter.Outline : letter.Face;
                var frame = _app.Art.InfoOf(sprite).Frame;
                var area = new Rect(pen + (frame.Min * scale), pen + (frame.Max * scale));
                Add(new Quad(sprite, area, style.Transform, style.Color) { Clip = style.Clip, Detail = scale * style.Detail });
            }

            pen.X += letter.Advance * scale;
        }

        return pen;
    }

    internal void Clear(Color background)
    {
        _quads.Clear();
        Background = background;
    }

    internal void BeginBatch(bool onScreen)
    {
        var screen = _app.Screen;
        var camera = _app.Graphics.Camera;
        var pixelsPerInterfaceUnit = screen.Height / screen.InterfaceSize.Y;
        _toScreen = onScreen ? Matrix3x2.Identity : camera.WorldToScreenMatrix;
        _pixelsPerSpritePixel = onScreen ? pixelsPerInterfaceUnit : _app.Graphics.WorldDetail;
        View = onScreen ? Rect.Around(Vector2.Zero, screen.InterfaceSize) : camera.View;
    }
}

/// <summary>How a run of text is drawn. <paramref name="Detail"/> is as in <see cref="Quad.Detail"/>.</summary>
public readonly record struct TextStyle(float Size, Color Color, Matrix3x2 Transform, Rect? Clip = null, float Detail = 1f);
