/*
 * Builds the text in one stack buffer: Write passes the running length through Append for each
 * unit, then hands the filled part to the label.
 */
using ZMK.Dialog;

namespace Hosedown.Game.Shell.Timers;

/// <summary>
/// Writes a length of time with its units in the current language, such as "6d 23h 59m", without making a string.
/// </summary>
public sealed record DurationText(string DaysTerm, string HoursTerm, string MinutesTerm, string? SecondsTerm = null)
{
    /// <summary>
    /// Must hold the digits, spaces and translated units together; CopyTo throws if a unit does not
    /// fit.
    /// </summary>
    private const int LongestText = 96;

    /// <summary>For the small labels of the main menu.</summary>
    public static DurationText Menu { get; } = new("COMMON_DAY_SHORT", "COMMON_HOUR_SHORT", "COMMON_MINUTE_SHORT");

    public static DurationText Dialog { get; } =
        new("COMMON_DAYS_SHORT_TEXT", "COMMON_HOURS_SHORT_TEXT", "COMMON_SHORT_MINUTES_TEXT");

    /// <summary>
    /// Must stay below Dialog: static initializers run in textual order, and the copy needs Dialog
    /// to be set.
    /// </summary>
    public static DurationText DialogWithSeconds { get; } = Dialog with { SecondsTerm = "COMMON_SECONDS_SHORT_TEXT" };

    /// <summary>
    /// Negative ticks count as zero, and units at zero are still written: ninety minutes gives "0d
    /// 1h 30m".
    /// </summary>
    public void Write(Label label, long ticks)
    {
        var time = TimeSpan.FromTicks(Math.Max(0, ticks));
        Span<char> text = stackalloc char[LongestText];
        var length = Append(text, 0, time.Days, DaysTerm);
        length = Append(text, length, time.Hours, HoursTerm);
        length = Append(text, length, time.Minutes, MinutesTerm);
        if (SecondsTerm is not null)
        {
            length = Append(text, length, time.Seconds, SecondsTerm);
        }

        label.SetText(text[..length]);
    }

    /// <summary>
    /// Returns the new length, which is where the next part starts. A length of zero marks the
    /// first part, which gets no space before it.
    /// </summary>
    private static int Append(Span<char> text, int length, int count, string term)
    {
        if (length > 0)
        {
            text[length++] = ' ';
        }

        count.TryFormat(text[length..], out var digits);
        var unit = Application.Current.Localization.Translate(term);
        unit.CopyTo(text[(length + digits)..]);
        return length + digits + unit.Length;
    }
}
