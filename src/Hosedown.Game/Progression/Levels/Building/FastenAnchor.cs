using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>A point on the edge of a piece at which the next piece is joined on.</summary>
public sealed class FastenAnchor : Component
{
    public DirectionType DirectionType { get; init; } = DirectionType.NULL;
    public SceneObject AnchorTransform => Owner;
}

/// <summary>All the joining points of one piece.</summary>
public sealed class FastenCollector : Component
{
    public required IReadOnlyList<FastenAnchor> Anchors { get; init; }
    public int AnchorCount => Anchors.Count;

    public FastenAnchor? GetAnchor(DirectionType direction) => Anchors.FirstOrDefault(anchor => anchor.DirectionType == direction);
}
