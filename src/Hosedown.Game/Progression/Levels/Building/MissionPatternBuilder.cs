using Hosedown.Game.Progression.Missions;

namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>What a designer asks of a sketched mission: its location's loop and how many rooms it has.</summary>
public sealed record BuilderParams(MissionLoopType MissionLoopType, int RoomsCount);

/// <summary>Holds the wishes for a mission that a designer is sketching; the sketch itself is a pattern map.</summary>
public sealed class MissionPatternBuilder : Component
{
    public BuilderParams? Params { get; init; }
}
