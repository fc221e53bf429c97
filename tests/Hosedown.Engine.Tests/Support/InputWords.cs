using System.Globalization;

namespace Hosedown.Engine.Tests.Support;

/// <summary>Input events as short words, for tables of what the game was fed.</summary>
public static class InputWords
{
    public static string Describe(in InputEvent happened)
    {
        // Adding zero turns a negative zero into zero.
        var at = string.Create(CultureInfo.InvariantCulture, $"{happened.Position.X + 0f},{happened.Position.Y + 0f}");
        return happened.Kind switch
        {
            InputEventKind.PointerMoved => $"moved {at}",
            InputEventKind.PointerPressed => $"pressed {at}",
            InputEventKind.PointerReleased => $"released {at}",
            InputEventKind.PointerCancelled => $"cancelled {at}",
            InputEventKind.WheelTurned => string.Create(CultureInfo.InvariantCulture, $"wheel {happened.WheelNotches}"),
            InputEventKind.KeyPressed => $"+{happened.Key}",
            _ => $"-{happened.Key}",
        };
    }
}
