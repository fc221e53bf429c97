namespace Hosedown.Game.World.Sorting;

/// <summary>How height in the world becomes drawing order: what stands lower is drawn in front.</summary>
public sealed record SortingConfig
{
    public int WorkingLayer { get; init; } = SortingLayers.Default;

    /// <summary>World units of height to one step of order.</summary>
    public float SortingSensitivity { get; init; } = 0.1f;

    /// <summary>Heights beyond this, up or down, are not told apart.</summary>
    public float LimitOffset { get; init; } = 100f;

    /// <summary>The order of something whose feet are at a height. Scenery that never moves asks once.</summary>
    public int OrderAt(float y)
    {
        var limitsSum = 2f * LimitOffset;
        var ratio = 1f - ((Math.Clamp(y, -LimitOffset, LimitOffset) + LimitOffset) / limitsSum);
        return (int)(limitsSum / SortingSensitivity * ratio);
    }
}
