namespace Hosedown.Content.Screens.Widgets;

/// <summary>The colours of texts, glows and shades.</summary>
public static class UiColors
{
    public static Color Ink => Color.Hex(0x1b1726);
    public static Color Night => Color.Hex(0x0d1020);
    public static Color Muted => Color.Hex(0xc3cee2);
    public static Color Good => Color.Hex(0x8cf07a);
    public static Color Bad => Color.Hex(0xff6f55);
    public static Color Gold => Color.Hex(0xffd23f);
    public static Color Cream => Color.Hex(0xfff3a3);
    public static Color Foam => Color.Hex(0x7fe7ff);
    public static Color Water => Color.Hex(0x27b4f5);
    public static Color Fire => Color.Hex(0xff7a1a);

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static Color Backdrop => Night.WithAlpha(0.82f);
}
