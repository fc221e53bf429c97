/*
 * Defines the shared command-line options and runs a command with one way of reporting failure.
 * Each option method returns a new object, so every command gets its own. Parse errors and a
 * CannotStartException from the command itself both end as one line on the error stream and exit
 * code 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Hosedown;

/// <summary>What the command lines of the game and of its playtest have in common.</summary>
public static class CommonOptions
{
    public const string Title = "Hosedown";

    private const int BadInputExitCode = 2;
    private const int LeastSide = 64;
    private const int GreatestSide = 8192;

    public static Option<string?> DataFolder() =>
        new("--data-dir") { Description = "The folder for progress, settings and logs.", HelpName = "DIR", Recursive = true };

    public static Option<string?> Scene() =>
        new("--scene") { Description = "Start in this scene instead of the launcher.", HelpName = "NAME", Recursive = true };

    public static Option<(int Width, int Height)?> Size() =>
        new("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            Recursive = true,
            CustomParser = ParseSize,
        };

    /// <summary>Runs a command. Whatever is wrong with the input or the machine comes out as one line.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        try
        {
            var parsed = command.Parse(args);
            // Only the first parse error is reported. The library's own exception handler is
            // switched off, since it would otherwise catch a CannotStartException from the command
            // before the catch below could. Exceptions of other types leave this method.
            return parsed.Errors is [var first, ..]
                ? throw new CannotStartException(first.Message)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (CannotStartException exception)
        {
            Console.Error.WriteLine($"{Title}: {exception.Message}");
            return BadInputExitCode;
        }
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // Both limits are allowed: 64 and 8192 pass, 63 and 8193 do not.
        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= LeastSide and <= GreatestSide;

        // Needs exactly two parts around a lowercase x. 540x960 gives 540 and 960, while 540,
        // 540X960 and 1x2x3 are refused.
        if (result.Tokens[0].Value.Split('x') is [var across, var down] && IsSide(across, out var width)
            && IsSide(down, out var height))
        {
            return (width, height);
        }

        // The added error is what stops the start, as Run finds it among the parse errors; the
        // null only fills the return value.
        result.AddError($"'{result.Tokens[0].Value}' is no window size; write it like 540x960.");
        return null;
    }
}
