using ZMK.Data;

namespace Hosedown.Game.Progression.Missions;

/// <summary>The saved place of the player in the campaign, and what has been completed.</summary>
public sealed class MissionProgressModel : ProgressModel
{
    public const int LoopsInCampaign = 4;
    public const int MissionsPerLoop = 6;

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

    protected internal override bool IsUsable() =>
        (_currentChapterType, _loopIndex, _missionIndex)
            is (MissionChapterType.TUTORIAL, 0, 0)
            or (MissionChapterType.FIRE_STATION, >= 0 and < LoopsInCampaign, >= 0 and < MissionsPerLoop);
}
