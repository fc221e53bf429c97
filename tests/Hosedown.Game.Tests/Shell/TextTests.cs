/*
 * Checks the short form of large numbers and the translation of terms inside brackets.
 */
using System.Globalization;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.Tests.Shell;

public sealed class TextTests
{
    /// <summary>
    /// Negative numbers stay in full. 999,999 keeps its K and reads 1000K, while 999,999,999 moves
    /// up to 1B. The expected point is swapped for the current culture's separator.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1K")]
    [InlineData(1_250_000, "1.3M")]
    [InlineData(999_999, "1000K")]
    [InlineData(999_999_999, "1B")]
    [InlineData(long.MaxValue, "9.2Q")]
    public void Large_counts_get_a_letter(long number, string text) =>
        Assert.Equal(
            text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), TextUtils.FormatShort(number));

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 999.5 gives 1000, still without a letter.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1000")]
    [InlineData(1e15, "1q")]
    [InlineData(1e48, "1T")]
    public void Real_numbers_round_to_even_and_never_run_out_of_letters(double number, string text) =>
        Assert.Equal(text, TextUtils.FormatShort(number));

    [Fact]
    public void A_bracketed_term_is_translated_and_a_text_without_one_is_an_error()
    {
        using var game = new TestGame();

        Assert.Equal("1. Open!", LocalizationHelper.GetTranslation("1. {COMMON_OPEN_ITEM_TEXT}!", '{', '}'));
        // A closing bracket before the opening one is no term: the result is empty and one error
        // quotes the text.
        Assert.Equal("", LocalizationHelper.GetTranslation("}backwards{", '{', '}'));
        Assert.Contains("}backwards{", Assert.Single(game.App.Log.TakeErrors()));
    }
}
