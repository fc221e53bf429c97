/*
 * Wraps a message in a colour tag; the string overload adds the "#" itself, so it takes bare hex
 * digits.
 */
namespace Hosedown.Game.Shell.Text;

/// <summary>Writes the colour tags that labels understand.</summary>
public static class ColoredText
{
    public static Color EmptyColor => Color.Clear;

    public static string WrapInColor(Color color, string message) => WrapInColor(color.ToHex(), message);

    public static string WrapInColor(string color, string message) => $"<color=#{color.ToUpperInvariant()}>{message}</color>";
}
