using System.Collections.Immutable;
using ZMK.Data;

namespace Hosedown.Game.Progression.Missions;

/// <summary>The saved place of the player in the campaign, and what has been completed.</summary>
public sealed class MissionProgressModel : ProgressModel
{
    public const int LoopsInCampaign = 4;
    public const int MissionsPerLoop = 6;

    /// <summary>
    /// Every mission in the order that the campaign plays them, with its place: the tutorial's, then each loop's in turn.
    /// The mission setups place them alike.
    /// </summary>
    public static readonly ImmutableArray<(MissionChapterType Chapter, int Loop, int Index, MissionType Mission)> Campaign =
    [
        (MissionChapterType.TUTORIAL, 0, 0, MissionType.FIRE_STATION_LOCATION_MISSION_MEETIGNS_WITH_GAME),
        .. Enumerable.Range(0, LoopsInCampaign * MissionsPerLoop).Select(number =>
            (MissionChapterType.FIRE_STATION, number / MissionsPerLoop, number % MissionsPerLoop, (MissionType)(number + 1))),
    ];

    private static readonly string[] Position =
        [nameof(_currentChapterType), nameof(_currentMissionType), nameof(_loopIndex), nameof(_missionIndex)];

    [Saved] private MissionChapterType _currentChapterType = MissionChapterType.TUTORIAL;
    [Saved] private MissionType _currentMissionType = MissionType.FIRE_STATION_LOCATION_MISSION_MEETIGNS_WITH_GAME;
    [Saved] private int _loopIndex;
    [Saved] private int _missionIndex;
    [Saved] private List<MissionChapterType> _completedChapters = [];
    [Saved] private List<MissionType> _completedMissions = [];

    public MissionProgressModel() => SetSavingDelay(0);

    public MissionChapterType ChapterType => _currentChapterType;
    public MissionType MissionType => _currentMissionType;
    public int LoopIndex => _loopIndex;
    public int MissionIndex => _missionIndex;

    public bool IsChapterComplete(MissionChapterType type) => _completedChapters.Contains(type);

    public bool IsMissionComplete(MissionType type) => _completedMissions.Contains(type);

    /// <summary>Moves in one save, so that the file never holds half of a move.</summary>
    public void SetPosition(MissionChapterType chapter, int loopIndex, int missionIndex, MissionType mission)
    {
        _currentChapterType = chapter;
        _loopIndex = loopIndex;
        _missionIndex = missionIndex;
        _currentMissionType = mission;
        DemandSave();
    }

    public void AppendCompletedChapter(MissionChapterType type)
    {
        _completedChapters.AddOnce(type);
        DemandSave();
    }

    public void AppendCompletedMission(MissionType type)
    {
        _completedMissions.AddOnce(type);
        DemandSave();
    }

    /// <summary>Forgets everything that was completed.</summary>
    public void Break()
    {
        _completedChapters.Clear();
        _completedMissions.Clear();
        DemandSave();
    }

    /// <summary>
    /// The file holds where the player stands twice over: in the place itself, and in the missions won, since he stands
    /// at the first that he has not won. Whichever was lost is rebuilt from the other, and the chapters completed from
    /// the missions won.
    /// </summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        var place = Campaign.IndexOf((_currentChapterType, _loopIndex, _missionIndex, _currentMissionType));
        if (place < 0 || Position.Any(salvage.Lost))
        {
            // Only a campaign played through wins nothing and stands past the tutorial, which his chapter may still tell.
            var isPastTutorial =
                !salvage.Lost(nameof(_currentChapterType)) && _currentChapterType == MissionChapterType.FIRE_STATION;
            var from = isPastTutorial ? 1 : 0;
            place = Enumerable.Range(from, Campaign.Length - from)
                .FirstOrDefault(mission => !_completedMissions.Contains(Campaign[mission].Mission), 1);
            (_currentChapterType, _loopIndex, _missionIndex, _currentMissionType) = Campaign[place];
            salvage.Rebuilt(
                $"the place in the campaign from the missions won, at {_currentChapterType} loop {_loopIndex}"
                + $" mission {_missionIndex}, {_currentMissionType}",
                Position);
        }
        else if (salvage.Damaged(nameof(_completedMissions)))
        {
            var won = Campaign.Take(place).Select(mission => mission.Mission).Union(_completedMissions).ToHashSet();
            _completedMissions = [.. Campaign.Select(mission => mission.Mission).Where(won.Contains)];
            salvage.Rebuilt(
                $"the missions won from the place in the campaign, {_completedMissions.Count} of them", nameof(_completedMissions));
        }

        if (salvage.Damaged(nameof(_completedChapters)))
        {
            _completedChapters =
            [
                .. Campaign.GroupBy(mission => mission.Chapter)
                    .Where(chapter => _completedChapters.Contains(chapter.Key)
                        || chapter.All(mission => _completedMissions.Contains(mission.Mission)))
                    .Select(chapter => chapter.Key),
            ];
            salvage.Rebuilt("the chapters completed from the missions won", nameof(_completedChapters));
        }
    }
}
