namespace Hosedown.Game.Progression.Missions;

/// <summary>A chapter of missions. Each is followed by the one numbered one higher.</summary>
public enum MissionChapterType
{
    NONE = 0,
    TUTORIAL = 1,
    FIRE_STATION = 2,
    ALL_COMPLETE = 3,
}
