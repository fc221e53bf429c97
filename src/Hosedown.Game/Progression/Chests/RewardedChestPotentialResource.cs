using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Progression.Chests;

/// <summary>One thing that a chest can hold, and how its amount grows with the chest's level.</summary>
public sealed record RewardedChestPotentialResource
{
    public required ResourceType ResourceType { get; init; }

    /// <summary>The family that <see cref="ResourceType.DRAWINGS"/> are drawn from.</summary>
    public ResourceDrawingTypes ResourceDrawingTypes { get; init; }

    /// <summary>The name and picture to list it with, if not those of its resource type.</summary>
    public ResourceSetup? Look { get; init; }

    public required long MinCount { get; init; }
    public required long MaxCount { get; init; }
    public float MinScalingFactor { get; init; }
    public float MaxScalingFactor { get; init; }

    /// <summary>Whether drawings may come as several stacks.</summary>
    public bool SupportSplitting { get; init; }

    public int SplittingMaxCount { get; init; } = 1;

    public long GetMinCount(int chestLevel) => Scale(MinCount, MinScalingFactor, chestLevel);

    public long GetMaxCount(int chestLevel) => Scale(MaxCount, MaxScalingFactor, chestLevel);

    private static long Scale(long count, float factor, int chestLevel) => (long)((factor * (chestLevel - 1)) + count);
}
