namespace Hosedown.Game.Progression.Missions;

/// <summary>A loop of six missions in one location.</summary>
public enum MissionLoopType
{
    NONE = 0,
    FIRE_STATION_LOCATION_LOOP_1 = 1,
    FIRE_STATION_LOCATION_LOOP_2 = 2,
    FIRE_STATION_LOCATION_LOOP_3 = 3,
    FIRE_STATION_LOCATION_LOOP_4 = 4,
}
