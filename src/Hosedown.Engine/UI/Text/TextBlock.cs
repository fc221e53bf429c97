namespace Hosedown.Engine.UI;

/// <summary>A text broken into lines, at the largest size at which it fits a box.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 1f;

    /// <summary>Forgives rounding, so that a box made as wide as its text counts as wide enough.</summary>
    private const float Slack = 0.5f;

    private readonly List<Line> _lines = [];

    public RichText Text { get; } = new();
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Fits { get; private set; }

    public void LayOut(Font font, Vector2 box, float fontSize, float minFontSize, bool wraps)
    {
        for (FontSize = fontSize; ; FontSize = MathF.Max(minFontSize, FontSize - ShrinkStep))
        {
            BreakLines(font, wraps ? box.X : float.MaxValue);
            Fits = Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;
            if (Fits || FontSize <= minFontSize)
            {
                return;
            }
        }
    }

    /// <summary>Adds the outlines, or the faces in their colours, aligned inside a box.</summary>
    public void Paint(DrawList list, Rect box, Vector2 alignment, Color color, in TextStyle shaded, bool outline)
    {
        var top = box.Min.Y + ((box.Height - Size.Y) * alignment.Y) + Size.Y;
        var baseline = top - (FontSize * (1f + Font.CapHeight) / 2f);
        foreach (var line in _lines)
        {
            var pen = new Vector2(box.Min.X + ((box.Width - line.Width) * alignment.X), baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var tagged = Text.ColorAt(i);
                var ink = (outline ? Font.OutlineColor : tagged ?? color).WithAlpha(color.A * (tagged?.A ?? 1f));
                pen = list.AddText(Text.Characters.Slice(i, 1), pen, shaded with { Color = ink * shaded.Color }, outline);
            }

            baseline -= FontSize * Font.LineHeight;
        }
    }

    private void BreakLines(Font font, float maxWidth)
    {
        var text = Text.Characters;
        var widest = 0f;
        _lines.Clear();
        for (var start = 0; start < text.Length;)
        {
            var end = start + LengthOfLine(font, text[start..], maxWidth);
            var width = font.Measure(text[start..end], FontSize);
            _lines.Add(new Line(start, end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }

        Size = new Vector2(widest, FontSize * (1f + (Math.Max(0, _lines.Count - 1) * Font.LineHeight)));
    }

    /// <summary>A line ends at a line feed, or at the last blank that keeps it narrow enough. A word is never split.</summary>
    private int LengthOfLine(Font font, ReadOnlySpan<char> text, float maxWidth)
    {
        var (width, lastBlank) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i;
            }

            lastBlank = text[i] == ' ' ? i : lastBlank;
            width += font.Advance(text[i], FontSize);
            if (width > maxWidth && lastBlank > 0)
            {
                return lastBlank;
            }
        }

        return text.Length;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
