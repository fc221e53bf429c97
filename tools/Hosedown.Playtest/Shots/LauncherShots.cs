/*
 * Photographs the consent screen, the two texts it links to, and the loading screen that follows
 * acceptance.
 */
using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Playtest.Shots;

/// <summary>What a new player sees first.</summary>
internal sealed class LauncherShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("launcher", SceneNames.Launcher, studio =>
        {
            var driver = studio.Driver;
            driver.SkipTutorial();
            driver.Wait(1f);
            studio.Shoot("consent");
            // Each text is closed again before the next link is tapped, so the consent screen is
            // back for the accept button.
            foreach (var (link, picture) in ((string, string)[])[("CONSENT_TERMS", "terms"), ("CONSENT_PRIVACY", "privacy")])
            {
                driver.Hands.Tap(link);
                studio.Shoot(picture);
                driver.Hands.Tap("Close");
            }

            driver.Hands.Tap("CONSENT_ACCEPT");
            driver.Wait(0.3f);
            studio.Shoot("loading");
        }),
    ];
}
