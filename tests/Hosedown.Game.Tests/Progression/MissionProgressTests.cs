/*
 * Wins the campaign mission by mission and restarts the game after each win, so that the next
 * mission has to come from the progress that was saved.
 */
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Tests.Support;

namespace Hosedown.Game.Tests.Progression;

public sealed class MissionProgressTests
{
    [Fact]
    public void The_campaign_runs_through_every_mission_in_order_and_then_starts_over()
    {
        using var game = new TestGame();
        foreach (var mission in Enum.GetValues<MissionType>().Except([MissionType.NONE]))
        {
            var progress = game.Resolve<MissionProgressService>();
            Assert.Equal(mission, progress.GetCurrentMissionSetup().MissionType);
            // A mission of value 0 has none before it and expects false; for the higher ones, the
            // previous win must have outlived the restart.
            Assert.Equal(mission > 0, progress.IsMissionComplete(mission - 1));
            Assert.Equal(mission, progress.CompleteCurrentMission());
            game.Restart();
        }

        // The last win leads back to this mission with the earlier wins cleared, even those of the
        // tutorial chapter.
        var restarted = game.Resolve<MissionProgressService>();
        Assert.Equal(MissionType.FIRE_STATION_LOCATION_LOOP_1_MISSION_1, restarted.GetCurrentMissionSetup().MissionType);
        Assert.False(restarted.IsMissionComplete(restarted.GetCurrentMissionType()));
        Assert.False(restarted.IsChapterComplete(MissionChapterType.TUTORIAL));
    }
}
