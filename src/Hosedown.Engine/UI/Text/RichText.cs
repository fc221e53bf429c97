/*
 * Parse walks the source once, dropping valid tags and storing each other character with the
 * innermost colour open at that point. Both arrays share one index and are reused between calls.
 * Malformed tags, and closing tags with nothing open, stay in the text as ordinary characters.
 */
using System.Globalization;

namespace Hosedown.Engine.UI;

/// <summary>A text with its colour tags, written &lt;color=#RRGGBB&gt;so&lt;/color&gt;, taken out and kept beside it.</summary>
internal sealed class RichText
{
    private const string OpeningTag = "<color=#";
    private const string ClosingTag = "</color>";
    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;

    private readonly Stack<Color> _openColors = [];
    private char[] _characters = [];
    private Color?[] _colors = [];
    private int _length;

    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>The colour that a tag gives a character, if any does.</summary>
    public Color? ColorAt(int index) => _colors[index];

    public void Parse(ReadOnlySpan<char> source)
    {
        if (_characters.Length < source.Length)
        {
            // Stripping tags only shortens the text, so room for the source is enough; doubling it
            // spares later growth.
            _characters = new char[source.Length * 2];
            _colors = new Color?[_characters.Length];
        }

        _length = 0;
        _openColors.Clear();
        while (!source.IsEmpty)
        {
            if (TryReadOpeningTag(source, out var color, out var tagLength))
            {
                _openColors.Push(color);
                source = source[tagLength..];
            }
            else if (source.StartsWith(ClosingTag) && _openColors.TryPop(out _))
            {
                source = source[ClosingTag.Length..];
            }
            else
            {
                _colors[_length] = _openColors.TryPeek(out var open) ? open : null;
                _characters[_length++] = source[0];
                source = source[1..];
            }
        }
    }

    private static bool TryReadOpeningTag(ReadOnlySpan<char> source, out Color color, out int tagLength)
    {
        (color, tagLength) = (default, 0);
        if (!source.StartsWith(OpeningTag))
        {
            return false;
        }

        // For <color=#FF0000> the tag length is 15, leaving 15 - 8 - 1 = 6 digits. Without a '>'
        // it is 0, the digits come out negative, and the tag is refused.
        tagLength = source.IndexOf('>') + 1;
        var digits = tagLength - OpeningTag.Length - 1;
        if (digits is not (RgbDigits or RgbaDigits)
            || !uint.TryParse(source.Slice(OpeningTag.Length, digits), NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // With eight digits the last two are alpha: FF000080 gives colour FF0000 and alpha 128 /
        // 255, about 0.5.
        color = digits == RgbDigits ? Color.Hex(value) : Color.Hex(value >> 8, (byte)value / (float)byte.MaxValue);
        return true;
    }
}
