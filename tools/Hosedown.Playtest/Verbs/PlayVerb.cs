/*
 * Builds the play command, which reads a script file and runs it against a game started by
 * SharedOptions.Drive.
 */
using System.CommandLine;
using Hosedown.Playtest.Scripts;

namespace Hosedown.Playtest.Verbs;

/// <summary>Runs a script file.</summary>
internal static class PlayVerb
{
    public static Command Create(SharedOptions shared)
    {
        var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
        var verb = new Command("play", "Runs a script, a step a line.") { file };
        verb.SetAction(parsed =>
        {
            // Parsed before the game starts, because TakesPictures decides whether Drive must open
            // a window.
            var script = new Script(File.ReadAllLines(parsed.GetRequiredValue(file).FullName));
            shared.Drive(parsed, driver => script.Play(driver, Console.Out), script.TakesPictures);
        });
        return verb;
    }
}
