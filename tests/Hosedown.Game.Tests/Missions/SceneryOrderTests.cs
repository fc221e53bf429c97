using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.World.Sorting;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;

namespace Hosedown.Game.Tests.Missions;

public sealed class SceneryOrderTests
{
    [Fact]
    public void A_character_is_drawn_in_front_of_standing_scenery_from_below_and_behind_it_from_above()
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.Level });
        driver.ReachMission(1);
        driver.WaitForControls();

        var door = driver.Eyes.All<StageElevator>().First().LeftDoor;
        var characters = driver.Resolve<SortingConfig>();
        var foot = door.Owner.Position.Y;

        Assert.InRange(door.SortingOrder, characters.OrderAt(foot + 0.1f), characters.OrderAt(foot - 0.1f));
    }
}
