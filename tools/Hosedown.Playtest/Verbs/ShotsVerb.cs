/*
 * Builds the shots command, which picks scenarios by the start of their name and has Studio run
 * them one after another, in name order. The first failure ends the run, so later scenarios take
 * no pictures.
 */
using System.CommandLine;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;

namespace Hosedown.Playtest.Verbs;

/// <summary>Takes the pictures of the scenarios.</summary>
internal static class ShotsVerb
{
    public static Command Create(SharedOptions shared)
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string?>("--only") { Description = "Only the scenarios whose name starts with this." };
        var verb = new Command("shots", "Photographs every screen, dialog, location, enemy and boss ability.") { folder, only };
        verb.SetAction(parsed =>
        {
            var options = shared.Read(parsed);
            // An empty prefix matches every name, so leaving out --only takes them all; "shop"
            // takes shop, shop-offer and shop-vip alike.
            var prefix = parsed.GetValue(only) ?? "";
            var chosen = Scenario.All().Where(each => each.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            if (chosen.Count == 0)
            {
                // A mistyped prefix would otherwise photograph nothing and still pass.
                throw new PlaytestFailure($"No scenario starts with \"{prefix}\".");
            }

            // Opened whether or not --window is given, since Studio saves pictures only with a
            // window. The one window outlives all the drivers that Studio.Run creates and
            // disposes.
            using var window = GameComposition.OpenWindow(options.Size);
            foreach (var scenario in chosen)
            {
                Console.WriteLine(scenario.Name);
                Studio.Run(scenario, options, window, parsed.GetRequiredValue(folder));
            }
        });
        return verb;
    }
}
