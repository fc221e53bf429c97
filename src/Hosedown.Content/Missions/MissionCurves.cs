using Hosedown.Game.Progression.Chests;

namespace Hosedown.Content.Missions;

/// <summary>How difficulty and rewards grow with the number of the mission, from 1 to 24.</summary>
public static class MissionCurves
{
    public const int MissionsPerLocation = 6;

    public static int EnemyLevel(int mission) => 1 + ((mission - 1) * 5 / 6);

    /// <summary>How many of one squad are on the floor at once.</summary>
    public static int SquadAtOnce(int mission) => mission <= MissionsPerLocation ? 2 : 3;

    public static int Experience(int mission) => 60 + (20 * mission);

    public static int ChestLevel(int mission) => mission;

    public static RewardedChestType Chest(int mission) => (mission % MissionsPerLocation) switch
    {
        0 => RewardedChestType.GOLDEN,
        3 => RewardedChestType.RED,
        _ => RewardedChestType.BASIC,
    };

    /// <summary>Fitted to the power of what the playtest's bot has equipped when it wins.</summary>
    public static long RecommendedPower(int mission) => 100 * (long)Math.Round(5 + (2.5 * Math.Pow(mission, 2.1)));
}
