/*
 * Builds the campaign's chapters, loops and missions and registers them as one table. Register
 * makes a loop for each location, and MissionsOf numbers its missions on from the loop before. The
 * level itself is made by MissionTemplate or BossMission only when a MissionPrefab is called.
 */
using Hosedown.Content.Missions.Building;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Missions;

/// <summary>The campaign: the tutorial's chapter, then four locations of five missions and a boss.</summary>
public static class MissionTable
{
    /// <summary>
    /// The place in this list fixes a location's mission numbers and its loop type, so reordering
    /// changes both.
    /// </summary>
    private static readonly Location[] Locations = [Location.Garage, Location.Pool, Location.Boiler, Location.Roof];

    public static void Register(ContentRegistry content) => content.AddTable(new MissionSetups
    {
        Chapters =
        [
            new() { ChapterType = MissionChapterType.TUTORIAL, Loops = [Loop(0, [Tutorial()])] },
            new()
            {
                ChapterType = MissionChapterType.FIRE_STATION,
                Loops = [.. Locations.Select((_, index) => Loop(index, MissionsOf(index)))],
            },
        ],
    });

    /// <summary>
    /// Mission 6 gives index 0 and mission 7 index 1. The last valid number is 24, as 25 gives
    /// index 4, past the end, and throws. The copy leaves the shared location's own Variant alone.
    /// </summary>
    public static Location LocationOf(int mission) =>
        Locations[(mission - 1) / MissionCurves.MissionsPerLocation] with { Variant = mission };

    /// <summary>
    /// The tutorial passes index 0 too, so it has the same loop type, name and icon as the first
    /// location.
    /// </summary>
    private static MissionLoopSetup Loop(int index, IReadOnlyList<MissionSetup> missions) => new()
    {
        LoopIndex = index,
        MissionLoopType = MissionLoopType.FIRE_STATION_LOCATION_LOOP_1 + index,
        MissionLocationName = $"{{LOCATION_{Locations[index].Id.ToUpperInvariant()}}}",
        Icon = Sprite.Named($"ui/location-{Locations[index].Id}"),
        Missions = missions,
    };

    /// <summary>
    /// The tutorial has a scene of its own; whoever opens the level scene before it plays the first mission's rooms.
    /// </summary>
    private static MissionSetup Tutorial() => new()
    {
        MissionIndex = 0,
        MissionType = MissionType.FIRE_STATION_LOCATION_MISSION_MEETIGNS_WITH_GAME,
        MissionPrefab = () => MissionTemplate.Create(1),
        RecomendedBattlePower = MissionCurves.RecommendedPower(0),
    };

    /// <summary>
    /// Loop 1 with index 5 is mission 12. The number is cast straight to MissionType, so that
    /// enum's values must follow the mission numbers.
    /// </summary>
    private static MissionSetup[] MissionsOf(int loop) =>
    [
        .. Enumerable.Range(0, MissionCurves.MissionsPerLocation)
            .Select(index => (Index: index, Number: (loop * MissionCurves.MissionsPerLocation) + index + 1))
            .Select(mission => new MissionSetup
            {
                MissionIndex = mission.Index,
                MissionType = (MissionType)mission.Number,
                MissionPrefab = () => BossMission.Bosses.ContainsKey(mission.Number)
                    ? BossMission.Create(mission.Number)
                    : MissionTemplate.Create(mission.Number),
                IsBossStage = BossMission.Bosses.ContainsKey(mission.Number),
                BossType = BossMission.Bosses.GetValueOrDefault(mission.Number, []),
                RecomendedBattlePower = MissionCurves.RecommendedPower(mission.Number),
            }),
    ];
}
