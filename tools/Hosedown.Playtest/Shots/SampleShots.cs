/*
 * Fills the sample scene's object pools by tapping its buttons, returns the first objects, and
 * photographs the result.
 */
using Hosedown.Content.Scenes;

namespace Hosedown.Playtest.Shots;

/// <summary>The developers' own scenes.</summary>
internal sealed class SampleShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("pools", PoolSampleScene.Name, studio =>
        {
            var driver = studio.Driver;
            driver.Wait(0.1f);
            foreach (var spawn in driver.Eyes.All<Button>().Where(button => button.Owner.Name == "POOLSAMPLE_SPAWN"))
            {
                // Nine taps for each spawn button, so three buttons would make 27 spawns before
                // anything is returned.
                for (var i = 0; i < 9; i++)
                {
                    driver.Hands.Tap(spawn.Rect);
                }
            }

            driver.Hands.Tap("POOLSAMPLE_RETURN_FIRST");
            driver.Wait(0.5f);
            studio.Shoot("filled");
        }),
    ];
}
