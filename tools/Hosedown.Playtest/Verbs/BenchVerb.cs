/*
 * Builds the bench command, which hands the shared options and the path of a published game to
 * Benchmark and prints the result as JSON. It does not go through SharedOptions.Drive, so this
 * verb opens no driver or window itself.
 */
using System.CommandLine;
using Hosedown.Playtest.Bench;

namespace Hosedown.Playtest.Verbs;

/// <summary>Runs the benchmark and prints its figures.</summary>
internal static class BenchVerb
{
    public static Command Create(SharedOptions shared)
    {
        var game = new Option<string?>("--game")
        {
            Description = "A published game whose start is timed; the one beside this if not given.",
        };
        var picture = new Option<string?>("--shot") { Description = "A PNG file for a picture of the fight." };
        var verb = new Command("bench", "Times a crowded fight and prints one JSON object of figures.") { game, picture };
        verb.SetAction(parsed =>
        {
            // Without --game, the path is the file named CommonOptions.Title in the folder this
            // program runs from.
            var gamePath = parsed.GetValue(game) ?? Path.Combine(AppContext.BaseDirectory, CommonOptions.Title);
            Console.WriteLine(new Benchmark(shared.Read(parsed), gamePath).Run(parsed.GetValue(picture)).ToJsonString());
        });
        return verb;
    }
}
