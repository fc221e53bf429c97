namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>Marks the root of a level that was snapped together from pieces.</summary>
public sealed class BuildableMissionPrefab : Component;

/// <summary>Marks the object under which a designer assembles a level from its pieces.</summary>
public sealed class MissionGenerator : Component;

/// <summary>The pieces that a level may be assembled from, and the darkness that goes round them.</summary>
public sealed record MissionGeneratorFillings
{
    public IReadOnlyList<Template<BuildableStartRoom>> StartRooms { get; init; } = [];
    public IReadOnlyList<Template<BuildableHorizontalTransit>> HorizontalTransits { get; init; } = [];
    public IReadOnlyList<Template<BuildableVerticalTransit>> VerticalTransits { get; init; } = [];
    public IReadOnlyList<Template<BuildableStage>> Stages { get; init; } = [];
    public IReadOnlyList<Template<BuildableHoleCap>> HoleCaps { get; init; } = [];
    public IReadOnlyList<Template<BuildableElevator>> Elevators { get; init; } = [];
    public Template<BlackOutPlacer>? BlackOutPlacer { get; init; }
}
