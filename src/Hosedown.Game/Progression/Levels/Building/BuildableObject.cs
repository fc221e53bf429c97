using System.Diagnostics.CodeAnalysis;
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>A piece of a level that snaps to other pieces and lays its own floor.</summary>
public abstract class BuildableObject : Component
{
    public required FastenCollector FastenCollector { get; init; }
    public IReadOnlyList<TiledFloorGenerator> FloorGenerators { get; init; } = [];

    public virtual bool TryGetFastenAnchor(DirectionType direction, [NotNullWhen(true)] out SceneObject? anchor)
    {
        anchor = FastenCollector.GetAnchor(direction)?.AnchorTransform;
        return anchor is not null;
    }

    /// <summary>Moves this piece so that it continues another in a direction.</summary>
    public void FastenTo(BuildableObject other, DirectionType direction)
    {
        if (!other.TryGetFastenAnchor(direction, out var theirs) || !TryGetFastenAnchor(direction.ReverseType(), out var ours))
        {
            throw new InvalidOperationException($"{Owner.Name} cannot be joined to the {direction} side of {other.Owner.Name}.");
        }

        Position += theirs.Position - ours.Position;
    }

    public virtual void BuildFloor(FloorBuildData data)
    {
        foreach (var generator in FloorGenerators)
        {
            generator.Generate(data);
        }
    }
}

/// <summary>The room in which the player starts.</summary>
public sealed class BuildableStartRoom : BuildableObject;

/// <summary>A passage between rooms that lie side by side.</summary>
public sealed class BuildableHorizontalTransit : BuildableObject;

/// <summary>A passage between rooms that lie one above the other.</summary>
public sealed class BuildableVerticalTransit : BuildableObject;

/// <summary>A room to fight in.</summary>
public sealed class BuildableStage : BuildableObject;

/// <summary>The way out of a level.</summary>
public sealed class BuildableElevator : BuildableObject;

/// <summary>Closes a side of a room that leads nowhere.</summary>
public sealed class BuildableHoleCap : BuildableObject
{
    public required DirectionType HoleType { get; init; }
}
