using System.CommandLine;
using Hosedown.Playtest.Bench;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Verbs;

namespace Hosedown.Playtest;

/// <summary>The playtest's command line. It exits 0 only if every step worked and the game logged no error.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Ahead of the parser, whose start-up is no part of the benchmark's floor.
        if (args is [BareWindow.Verb, var mesh, var width, var height])
        {
            BareWindow.Run(mesh, int.Parse(width), int.Parse(height));
            return 0;
        }

        var shared = new SharedOptions();
        var command = new RootCommand("Drives the shipped game through its input.")
        {
            PlayVerb.Create(shared),
            CampaignVerb.Create(shared),
            MonkeyVerb.Create(shared),
            ShotsVerb.Create(shared),
            BenchVerb.Create(shared),
        };
        foreach (var option in shared.All)
        {
            command.Add(option);
        }

        try
        {
            return CommonOptions.Run(command, args);
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
