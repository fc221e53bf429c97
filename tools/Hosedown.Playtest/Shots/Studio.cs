/*
 * Plays a scenario once for each language, each time in a new game, and hands the walk a studio
 * bound to that game. The walk calls Shoot, which saves or merely composes the frame and then
 * checks the labels. A label that does not fit throws, which ends the walk and the languages still
 * to come.
 */
using Hosedown.Engine.Desktop;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Shots;

/// <summary>Runs a scenario. Each shot checks that every label fits and, given a window, is saved as a picture.</summary>
public sealed class Studio
{
    private readonly Func<string, string>? _pathOf;

    private Studio(Driver driver, Func<string, string>? pathOf) => (Driver, _pathOf) = (driver, pathOf);

    /// <summary>The game, installed but before its first frame when the scenario begins.</summary>
    public Driver Driver { get; }

    public static void Run(Scenario scenario, PlaytestOptions options, GameWindow? window = null, string folder = "")
    {
        // The number of languages is known only once a game is up, so the loop starts with one
        // pass and the first pass sets the real limit.
        var languages = 1;
        for (var index = 0; index < languages; index++)
        {
            // The scenario's scene and no data folder replace the caller's choices, so no pass
            // builds on the progress of another.
            using var driver = new Driver(options with { Scene = scenario.Scene, DataFolder = null }, window);
            var localization = driver.App.Localization;
            languages = scenario.HasTexts ? localization.Languages.Count : 1;
            // False sorts before true, so the default language is index 0 and gets the plain
            // ".png"; the others keep their order and put their code before the extension.
            localization.Language = localization.Languages.OrderBy(code => code != Localizer.DefaultLanguage).ElementAt(index);
            var ending = index == 0 ? ".png" : $".{localization.Language}.png";
            scenario.Walk(
                new Studio(driver, window is null ? null : name => Path.Combine(folder, $"{scenario.Name}-{name}{ending}")));
            driver.Close();
        }
    }

    public void Shoot(string name)
    {
        if (_pathOf is null)
        {
            Driver.App.Graphics.Compose();
        }
        else
        {
            Driver.Photograph(_pathOf(name));
        }

        // Checked after the picture is saved, so a failing label can be looked at.
        if (Driver.Eyes.Labels().FirstOrDefault(label => !label.Fits) is { } overflowing)
        {
            throw new PlaytestFailure($"In \"{name}\", \"{overflowing.PlainText}\" does not fit {overflowing.Owner}.");
        }
    }
}
