/*
 * Builds the campaign command, in which a bot plays missions up to a target and each attempt is
 * printed as a line of JSON. SharedOptions.Drive supplies the running game, Campaign yields the
 * attempts, and the loop here decides when to give up.
 */
using System.CommandLine;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Playtest.Bot;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Verbs;

/// <summary>Lets the bot play, and reports each attempt.</summary>
internal static class CampaignVerb
{
    public static Command Create(SharedOptions shared)
    {
        var until = new Option<int>("--until")
        {
            Description = "The mission to win.",
            DefaultValueFactory = _ => Campaign.LastMission,
        };
        var attempts = new Option<int>("--attempts")
        {
            Description = "Fail after this many tries at one mission.",
            DefaultValueFactory = _ => 12,
        };
        var still = new Option<bool>("--stand-still") { Description = "Never move in a fight." };
        var idle = new Option<bool>("--never-improve") { Description = "Never equip or upgrade." };
        var kind = new Option<ItemType?>("--weapon") { Description = "Carry only this kind of weapon, once one is owned." };
        var verb = new Command("campaign", "A bot plays on from the folder's state; a JSON line for each attempt.")
        {
            until, attempts, still, idle, kind,
        };
        verb.SetAction(parsed => shared.Drive(parsed, driver =>
        {
            // The switches are worded as negatives and the habits as positives, hence the
            // inversions; with neither switch given, the bot both moves and improves.
            var habits = new BotHabits
            {
                MovesInFights = !parsed.GetValue(still),
                Improves = !parsed.GetValue(idle),
                OnlyWeapon = parsed.GetValue(kind),
            };
            var losses = 0;
            // Drive passes on only the driver, so the options are read again for the seed.
            foreach (var attempt in new Campaign(driver, shared.Read(parsed).Seed, habits).PlayUntil(parsed.GetValue(until)))
            {
                Console.WriteLine(attempt.ToJson());
                // Counts losses in a row. With --attempts 3, loss, loss, win, loss leaves the
                // count at 1, while three straight losses throw, after the third has been printed.
                losses = attempt.IsWon ? 0 : losses + 1;
                if (losses == parsed.GetValue(attempts))
                {
                    throw new PlaytestFailure($"The bot gave up at mission {attempt.Mission}.");
                }
            }
        }));
        return verb;
    }
}
