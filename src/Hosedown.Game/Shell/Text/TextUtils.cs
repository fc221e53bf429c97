/*
 * Turns numbers into short display text. Both FormatShort overloads write values below 1000,
 * negative ones included, as whole numbers, and pass larger ones with their power of ten to
 * WithLetter, which scales them and picks the letter. The other methods stand alone.
 */
using System.Globalization;

namespace Hosedown.Game.Shell.Text;

/// <summary>Writes numbers for counters, prices and damage: 999, 1.5K, 2M.</summary>
public static class TextUtils
{
    private const int Thousand = 1000;
    private const int DigitsPerLetter = 3;

    /// <summary>Keeps an exact power of ten from falling just short of its exponent.</summary>
    private const double LogarithmNudge = 0.000000005;

    public static IReadOnlyList<string> NUMBER_LETTERS { get; } =
        ["K", "M", "B", "t", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "T"];

    /// <summary>
    /// The cast to float rounds away a tiny shortfall in the logarithm of an exact power of ten, as
    /// LogarithmNudge does for doubles.
    /// </summary>
    public static string FormatShort(long number) =>
        number < Thousand ? number.ToString(CultureInfo.InvariantCulture) : WithLetter(number, (int)(float)Math.Log10(number));

    public static string FormatShort(double number) => number < Thousand
        ? Math.Round(number).ToString(CultureInfo.InvariantCulture)
        : WithLetter(number, (int)(Math.Log10(number) + LogarithmNudge));

    public static string FormatDouble(double number) => number.ToString(CultureInfo.CurrentCulture);

    public static string FormatLong(long number) => number.ToString(CultureInfo.CurrentCulture);

    public static string Truncate(double number) => Math.Truncate(number).ToString(CultureInfo.InvariantCulture);

    /// <summary>From 100 up, keeps two significant digits.</summary>
    public static double Round(double number)
    {
        if (number < 100)
        {
            return number;
        }

        // For 1234 the unit is 100, and 12.34 rounds to 12, giving 1200. Halves go to the even
        // neighbour, so 1250 also gives 1200.
        var unit = Math.Pow(10, Math.Floor(Math.Log10(number)) - 1);
        return (long)(unit * Math.Round(number / unit));
    }

    public static string Cut(string input, int symbolsCount) => input.Length > symbolsCount ? input[..symbolsCount] : input;

    private static string WithLetter(double number, int exponent)
    {
        // 25,300,000 has exponent 7, so group 2: it is divided by 1000 twice and takes the second
        // letter, "25.3M".
        var group = exponent / DigitsPerLetter;
        return $"{number / Math.Pow(Thousand, group):0.#}{NUMBER_LETTERS[Math.Clamp(group - 1, 0, NUMBER_LETTERS.Count - 1)]}";
    }
}
