using System.CommandLine;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Playtest.Bench;
using Hosedown.Playtest.Bot;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Monkeys;
using Hosedown.Playtest.Scripts;
using Hosedown.Playtest.Shots;

namespace Hosedown.Playtest;

/// <summary>The playtest's command line. It exits 0 only if every step worked and the game logged no error.</summary>
internal static class Program
{
    private static readonly Option<string?> DataFolder = CommonOptions.DataFolder();
    private static readonly Option<string?> Scene = CommonOptions.Scene();
    private static readonly Option<(int, int)?> Size = CommonOptions.Size();
    private static readonly Option<int?> Seed = new("--seed") { Description = "The seed of every random draw.", Recursive = true };
    private static readonly Option<DateTimeOffset?> Now = new("--now") { Description = "The UTC time to start at.", Recursive = true };
    private static readonly Option<bool> Window = new("--window") { Description = "Show every frame, in real time.", Recursive = true };

    private static int Main(string[] args)
    {
        // Ahead of the parser, whose start-up is no part of the benchmark's floor.
        if (args is [BareWindow.Verb, var mesh, var width, var height])
        {
            BareWindow.Run(mesh, int.Parse(width), int.Parse(height));
            return 0;
        }

        var command = new RootCommand("Drives the shipped game through its input.")
        {
            DataFolder, Scene, Size, Seed, Now, Window,
            PlayVerb(),
            CampaignVerb(),
            MonkeyVerb(),
            ShotsVerb(),
            BenchVerb(),
        };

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

    private static Command PlayVerb()
    {
        var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
        var verb = new Command("play", "Runs a script, a step a line.") { file };
        verb.SetAction(parsed =>
        {
            var script = new Script(File.ReadAllLines(parsed.GetRequiredValue(file).FullName));
            Drive(parsed, driver => script.Play(driver, Console.Out), script.TakesPictures);
        });
        return verb;
    }

    private static Command CampaignVerb()
    {
        var until = new Option<int>("--until") { Description = "The mission to win.", DefaultValueFactory = _ => Campaign.LastMission };
        var attempts = new Option<int>("--attempts") { Description = "Fail after this many tries at one mission.", DefaultValueFactory = _ => 12 };
        var still = new Option<bool>("--stand-still") { Description = "Never move in a fight." };
        var idle = new Option<bool>("--never-improve") { Description = "Never equip or upgrade." };
        var kind = new Option<ItemType?>("--weapon") { Description = "Carry only this kind of weapon, once one is owned." };
        var verb = new Command("campaign", "A bot plays on from the folder's state; a JSON line for each attempt.") { until, attempts, still, idle, kind };
        verb.SetAction(parsed => Drive(parsed, driver =>
        {
            var habits = new BotHabits { MovesInFights = !parsed.GetValue(still), Improves = !parsed.GetValue(idle), OnlyWeapon = parsed.GetValue(kind) };
            var losses = 0;
            foreach (var attempt in new Campaign(driver, OptionsOf(parsed).Seed, habits).PlayUntil(parsed.GetValue(until)))
            {
                Console.WriteLine(attempt.ToJson());
                losses = attempt.IsWon ? 0 : losses + 1;
                if (losses == parsed.GetValue(attempts))
                {
                    throw new PlaytestFailure($"The bot gave up at mission {attempt.Mission}.");
                }
            }
        }));
        return verb;
    }

    private static Command MonkeyVerb()
    {
        var minutes = new Option<float>("--minutes") { Description = "How much game time to play for.", Required = true };
        var verb = new Command("monkey", "Plays at random, with focus changes, clock jumps and restarts.") { minutes };
        verb.SetAction(parsed => Drive(parsed, driver =>
        {
            var monkey = new Monkey(driver, OptionsOf(parsed).Seed);
            monkey.Play(parsed.GetValue(minutes));
            Console.WriteLine(string.Join(", ", monkey.Visited.Select(screen => $"{screen.Key} {screen.Value / GameTime.FramesPerSecond} s")));
        }));
        return verb;
    }

    private static Command ShotsVerb()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string?>("--only") { Description = "Only the scenarios whose name starts with this." };
        var verb = new Command("shots", "Photographs every screen, dialog, location, enemy and boss ability.") { folder, only };
        verb.SetAction(parsed =>
        {
            var options = OptionsOf(parsed);
            using var window = GameComposition.OpenWindow(options.Size);
            foreach (var scenario in Scenario.All().Where(each => each.Name.StartsWith(parsed.GetValue(only) ?? "", StringComparison.Ordinal)))
            {
                Console.WriteLine(scenario.Name);
                Studio.Run(scenario, options, window, parsed.GetRequiredValue(folder));
            }
        });
        return verb;
    }

    private static Command BenchVerb()
    {
        var game = new Option<string?>("--game") { Description = "A published game whose start is timed; the one beside this if not given." };
        var picture = new Option<string?>("--shot") { Description = "A PNG file for a picture of the fight." };
        var verb = new Command("bench", "Times a crowded fight and prints one JSON object of figures.") { game, picture };
        verb.SetAction(parsed =>
        {
            var gamePath = parsed.GetValue(game) ?? Path.Combine(AppContext.BaseDirectory, CommonOptions.Title);
            Console.WriteLine(new Benchmark(OptionsOf(parsed), gamePath).Run(parsed.GetValue(picture)).ToJsonString());
        });
        return verb;
    }

    private static void Drive(ParseResult parsed, Action<Driver> play, bool needsWindow = false)
    {
        var options = OptionsOf(parsed);
        using var window = options.Watched || needsWindow ? GameComposition.OpenWindow(options.Size) : null;
        using var driver = new Driver(options, window);
        play(driver);
        driver.Close();
    }

    private static PlaytestOptions OptionsOf(ParseResult parsed)
    {
        var usual = new PlaytestOptions();
        return new PlaytestOptions
        {
            DataFolder = parsed.GetValue(DataFolder),
            Scene = parsed.GetValue(Scene),
            Size = parsed.GetValue(Size) ?? usual.Size,
            Seed = parsed.GetValue(Seed) ?? usual.Seed,
            Now = parsed.GetValue(Now) ?? usual.Now,
            Watched = parsed.GetValue(Window),
        };
    }
}
