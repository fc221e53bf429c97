/*
 * Builds the monkey command, which plays at random for the given minutes of game time, using the
 * shared seed, and then prints one line of screens with the time spent on each.
 */
using System.CommandLine;
using Hosedown.Playtest.Monkeys;

namespace Hosedown.Playtest.Verbs;

/// <summary>Lets the monkey play, and reports where it spent its time.</summary>
internal static class MonkeyVerb
{
    public static Command Create(SharedOptions shared)
    {
        var minutes = new Option<float>("--minutes") { Description = "How much game time to play for.", Required = true };
        var verb = new Command("monkey", "Plays at random, with focus changes, clock jumps and restarts.") { minutes };
        verb.SetAction(parsed => shared.Drive(parsed, driver =>
        {
            var monkey = new Monkey(driver, shared.Read(parsed).Seed);
            monkey.Play(parsed.GetValue(minutes));
            // Visited counts frames, so dividing by the frame rate gives seconds. An exception
            // during play skips this line.
            Console.WriteLine(
                string.Join(", ", monkey.Visited.Select(screen => $"{screen.Key} {screen.Value / GameTime.FramesPerSecond} s")));
        }));
        return verb;
    }
}
