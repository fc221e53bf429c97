using Hosedown.Content.Templates.Enemies;

namespace Hosedown.Content.Missions;

/// <summary>Enemies of one kind that come out of one spawn area in one wave.</summary>
public sealed record Squad(EnemyKind Kind, int Count = 1, bool IsElite = false)
{
    public static Squad operator *(int count, Squad one) => one with { Count = count };
}

/// <summary>
/// A room's map and its waves. In each wave the first squad takes the near spawn area and the second the far one.
/// </summary>
public sealed record RoomPlan(string Map, params Squad[][] Waves);

/// <summary>An ordinary mission: the room it starts in, and the rooms to clear.</summary>
public sealed record MissionPlan(string Lobby, params RoomPlan[] Rooms);
