using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Playtest.Bot;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Shots;

/// <summary>
/// The first session as a newcomer sees it: the three hints, then every place that the hand points at, up to the
/// first upgrade after the first mission.
/// </summary>
internal sealed class TutorialShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("tutorial", SceneNames.Tutorial, studio =>
        {
            var (driver, newcomer) = (studio.Driver, new Newcomer(studio.Driver));
            driver.Resolve<GameStateService>().Initialize();
            driver.Wait(3f);
            studio.Shoot("move");

            newcomer.WalkUpUntil("TUTORIAL_SHOOT");
            driver.Wait(0.9f);
            studio.Shoot("shoot");
            newcomer.StandUntilKill();

            newcomer.WalkUpUntil("TUTORIAL_ROLL");
            driver.Wait(1f);
            studio.Shoot("roll");
            driver.Hands.Press(Key.Space);
            newcomer.StandUntilKill();
            driver.Wait(1f);
            studio.Shoot("elevator");
            newcomer.WalkUpUntil("FINISH_LOOT");
            newcomer.LeaveFinishDialog();

            Follow(studio, newcomer, "chest", "start-timer", "skip-timer", "open-chest");
            newcomer.TakeChestRewards();
            Follow(studio, newcomer, "equipment-tab", "rifle", "equip", "map-tab", "play");

            // The lesson on upgrades waits for the first mission to be won.
            _ = new Campaign(driver, seed: 1, new BotHabits { Improves = false }).PlayUntil(1).Last();
            Follow(studio, newcomer, "upgrade-equipment-tab", "equipped-rifle", "info", "upgrade");
        }),
    ];

    private static void Follow(Studio studio, Newcomer newcomer, params string[] steps)
    {
        foreach (var step in steps)
        {
            newcomer.WaitForHand();
            studio.Driver.Wait(0.4f);
            studio.Shoot(step);
            newcomer.TapAtHand();
        }
    }
}
