using SkiaSharp;

namespace Hosedown.Engine.Assets;

/// <summary>The game's one typeface. Sizes are heights of the em, in whatever unit the caller lays out in.</summary>
public sealed class Font
{
    /// <summary>The height of capital letters; a line looks centred when its baseline is half of this below the middle.</summary>
    public const float CapHeight = 0.727f;

    public const float LineHeight = 1.2f;

    /// <summary>The size at which glyph sprites are measured.</summary>
    internal const float Em = 64f;

    /// <summary>The face is thickened beyond the typeface's bold, to the weight of the game's lettering.</summary>
    private const float FaceStroke = 0.035f * Em;
    private const float OutlineStroke = 0.21f * Em;
    private const float ShadowDrop = 0.06f * Em;
    private const float Tracking = 0.012f * Em;

    /// <summary>Widens the blank, which the thick outlines on either side would otherwise all but close.</summary>
    private const float WordGap = 0.05f * Em;

    private static readonly SKTypeface Typeface = SKTypeface.FromStream(
        typeof(Font).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));

    private readonly Dictionary<char, Letter> _letters = [];

    public static Color OutlineColor => Color.Hex(0x1B1726);

    public float Advance(char letter, float size) => LetterOf(letter).Advance * size / Em;

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var letter in text)
        {
            width += Advance(letter, size);
        }

        return width;
    }

    /// <summary>Whether the typeface can show a character.</summary>
    public bool Has(char letter) => LetterOf(letter).Exists;

    /// <summary>Draws a glyph in white, with its pen position at the canvas's origin.</summary>
    internal static void Paint(Glyph glyph, SKCanvas canvas)
    {
        using var path = PathOf(glyph.Letter, out _, out _);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = glyph.IsOutline ? OutlineStroke : FaceStroke,
        };

        canvas.DrawPath(path, paint);
        if (glyph.IsOutline)
        {
            canvas.Translate(0f, ShadowDrop);
            canvas.DrawPath(path, paint);
        }
    }

    internal Letter LetterOf(char letter)
    {
        if (!_letters.TryGetValue(letter, out var known))
        {
            using var path = PathOf(letter, out var advance, out var exists);
            advance += letter == ' ' ? WordGap : 0f;
            _letters[letter] = known = new Letter(
                advance + Tracking, path.Bounds, exists, Sprite.OfGlyph(new(letter, false)), Sprite.OfGlyph(new(letter, true)));
        }

        return known;
    }

    internal SpriteInfo InfoOf(Glyph glyph)
    {
        var ink = LetterOf(glyph.Letter).Ink;
        var margin = 1f + ((glyph.IsOutline ? OutlineStroke : FaceStroke) / 2f);
        var size = new Vector2(ink.Width, ink.Height + (glyph.IsOutline ? ShadowDrop : 0f)) + new Vector2(2f * margin);
        return new SpriteInfo(size, new Vector2(margin - ink.Left, margin - ink.Top));
    }

    private static SKPath PathOf(char letter, out float advance, out bool exists)
    {
        using var font = new SKFont(Typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var index = font.GetGlyph(letter);
        exists = index != 0;
        advance = font.MeasureText([index]);
        return font.GetGlyphPath(index) ?? new SKPath();
    }

    internal sealed record Letter(float Advance, SKRect Ink, bool Exists, Sprite Face, Sprite Outline);
}
