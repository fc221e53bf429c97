using System.Globalization;
using System.Text.RegularExpressions;

namespace Hosedown.Engine.Assets;

/// <summary>The widths of a nine-slice sprite's fixed edges, in its pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>What an SVG says about itself: its size, and in a comment its anchor or nine-slice insets.</summary>
public sealed partial record SpriteInfo(Vector2 Size, Vector2 Anchor, Insets? Insets = null)
{
    /// <summary>The sprite's rectangle around its anchor, in pixels, y up.</summary>
    public Rect Frame { get; } = Rect.At(-Anchor.X, Anchor.Y - Size.Y, Size.X, Size.Y);

    /// <summary>The sprite's rectangle around its anchor, in world units.</summary>
    public Rect WorldFrame => new(Frame.Min / Sprite.PixelsPerUnit, Frame.Max / Sprite.PixelsPerUnit);

    /// <summary>Where a pixel of the SVG, such as a muzzle, lies from the anchor in world units.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Anchor.X, Anchor.Y - pixel.Y) / Sprite.PixelsPerUnit;

    /// <summary>Without an anchor of its own, a sprite is held by its middle.</summary>
    internal static SpriteInfo Parse(string svg)
    {
        if (Numbers(ViewBox(), svg) is not [var width, var height])
        {
            throw new FormatException("It has no viewBox that starts at 0 0.");
        }

        var size = new Vector2(width, height);
        return new SpriteInfo(
            size,
            Numbers(AnchorNote(), svg) is [var x, var y] ? new Vector2(x, y) : size / 2f,
            Numbers(InsetsNote(), svg) is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : null);
    }

    private static float[] Numbers(Regex pattern, string svg) => pattern.Match(svg) is { Success: true } match
        ? [.. match.Groups.Values.Skip(1).Select(group => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture))]
        : [];

    [GeneratedRegex(@"viewBox=""0 0 ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"Anchor (-?\d+(?:\.\d+)?), ?(-?\d+(?:\.\d+)?)")]
    private static partial Regex AnchorNote();

    [GeneratedRegex(@"Nine-slice insets[^:]*: (\d+), (\d+), (\d+), (\d+)")]
    private static partial Regex InsetsNote();
}
