/*
 * Recolours SVG text in one pass over its six-digit hex colours, so two colours can trade places
 * without being swapped twice.
 */
using System.Text.RegularExpressions;

namespace Hosedown.Engine.Assets;

/// <summary>Colours of an SVG and what they become, each written as 0xRRGGBB.</summary>
public sealed partial class Palette(params (uint From, uint To)[] swaps)
{
    private readonly Dictionary<uint, uint> _swaps = swaps.ToDictionary();

    /// <summary>
    /// Sprite.Key includes this text, so it affects sprite equality and cache names.
    /// </summary>
    public override string ToString() => string.Join(',', swaps);

    internal string Apply(string svg) => HexColor().Replace(svg, color =>
        _swaps.TryGetValue(Convert.ToUInt32(color.Value[1..], fromBase: 16), out var swapped)
            ? $"#{swapped:x6}"
            : color.Value);

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();
}
