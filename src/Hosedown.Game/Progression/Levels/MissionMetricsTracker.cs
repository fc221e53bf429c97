/*
 * Sends one event when a mission starts and one when it is won, with the mission type and start
 * time kept from StartTrack for the second.
 */
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services.Analytics;

namespace Hosedown.Game.Progression.Levels;

/// <summary>Reports to analytics that a mission began, and how long it took to win.</summary>
public sealed class MissionMetricsTracker(MissionProgressService missions, TimeProvider clock)
{
    private const string MissionKey = "mission-id";

    private MissionType _missionType;
    private DateTimeOffset _start;
    private bool _tracked;

    public void StartTrack()
    {
        (_missionType, _start, _tracked) = (missions.GetCurrentMissionType(), clock.GetUtcNow(), false);
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.MISSION_START, MissionKey, _missionType.ToString());
    }

    public void FinishTrack()
    {
        // The completion goes out only once per StartTrack, however often this is called. The
        // elapsed time is written in the constant format, so 90 seconds become 00:01:30.
        if (!_tracked)
        {
            _tracked = true;
            MetricsSender.Instance.SendMetricsEvent(MetricsConstants.MISSION_COMPLETE, new Dictionary<string, object>
            {
                [MissionKey] = _missionType.ToString(),
                ["time"] = (clock.GetUtcNow() - _start).ToString("c"),
            });
        }
    }
}
