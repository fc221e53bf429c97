/*
 * Runs a list of text lines as playtest steps, one after the other, on a driver that is already
 * started. Play splits each line into words and hands them to Perform, which picks the step by the
 * shape of the word list. A step that fails ends the script, and Play adds the line's number and
 * text to the message.
 */
using System.Globalization;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Scripts;

/// <summary>A playtest written a step a line. Positions are interface units from the top left; # starts a comment line.</summary>
public sealed class Script(IReadOnlyList<string> lines)
{
    /// <summary>
    /// Known without playing, so a caller can provide the window that Photograph needs before the
    /// driver starts.
    /// </summary>
    public bool TakesPictures => lines.Any(line => Words(line) is ["shot", ..]);

    public void Play(Driver driver, TextWriter output)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                var words = Words(line);
                // Blank and comment lines may still follow the step that quits the game; a further
                // step fails.
                if (!IsComment(words) && driver.App.Lifecycle.QuitRequested)
                {
                    // The window would be gone by now, so nothing after this could happen to a player.
                    throw new PlaytestFailure("The game has quit.");
                }

                Perform(words, driver, output);
            }
            catch (PlaytestFailure failure)
            {
                // Index counts from 0, people count lines from 1. Exceptions of other types pass
                // through unchanged.
                throw new PlaytestFailure($"Line {index + 1} ({line.Trim()}): {failure.Message}");
            }
        }
    }

    private static void Perform(string[] words, Driver driver, TextWriter output)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            // Must stay ahead of the next case, which would take the numbers as text. "tap 40 60"
            // is a point, while "tap Level 3" and "tap 40" look for a text or name.
            case ["tap", var x, var y] when IsNumber(x, out _) && IsNumber(y, out _):
                driver.Hands.Tap(Point(x, y));
                break;
            // Needs at least one word after tap. Words are joined by single spaces, so a label
            // with a double space cannot be matched.
            case ["tap", .. [_, ..] text]:
                driver.Hands.Tap(string.Join(' ', text));
                break;
            case ["drag", var fromX, var fromY, var toX, var toY, var seconds]:
                driver.Hands.Drag(Point(fromX, fromY), Point(toX, toY), Number(seconds));
                break;
            case ["key", var name, var seconds]:
                driver.Hands.Press(KeyNamed(name), Number(seconds));
                break;
            // Moves only the clock and runs no frame; the game can react from the next step that
            // does.
            case ["skip", var hours]:
                driver.Clock.Skip(TimeSpan.FromHours(Number(hours)));
                break;
            case ["texts"]:
                driver.Eyes.Texts().ToList().ForEach(output.WriteLine);
                break;
            case ["shot", .. [_, ..] path]:
                driver.Photograph(string.Join(' ', path));
                break;
            default:
                throw new PlaytestFailure("This is no step. The steps are wait, tap, drag, key, skip, texts and shot.");
        }
    }

    private static bool IsComment(string[] words) => words is [] or [['#', ..], ..];

    private static string[] Words(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// The decimal mark is a point whatever the machine's culture. NaN and infinity parse as floats
    /// but are refused, since no position or duration can use them.
    /// </summary>
    private static bool IsNumber(string word, out float number) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private static float Number(string word) =>
        IsNumber(word, out var number) ? number : throw new PlaytestFailure($"\"{word}\" is no number.");

    /// <summary>
    /// Moves the origin from the top left to the middle and turns y upwards, as Hands expects. On a
    /// design size of 1000 by 2000, "100 200" becomes (-400, 800).
    /// </summary>
    private static Vector2 Point(string x, string y) =>
        new(Number(x) - (Canvas.DesignSize.X / 2f), (Canvas.DesignSize.Y / 2f) - Number(y));

    private static Key KeyNamed(string name) => name switch
    {
        [>= '1' and <= '4' and var digit] => Key.One + (digit - '1'),
        [var first, ..] when char.IsLetter(first) && Enum.TryParse(name, ignoreCase: true, out Key key) => key,
        _ => throw new PlaytestFailure($"The game listens to no key \"{name}\"."),
    };
}
