using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>The weight of one rarity.</summary>
public sealed record RarityElement(RarityType RarityType, int Percent) : IPercentable
{
    public int GetPercent() => Percent;
}

/// <summary>How likely each rarity is for an item that is built without one.</summary>
public sealed class RarityConfig
{
    public required List<RarityElement> RarityElements { get; init; }

    public RarityType Get() =>
        WeightRandom.GetByWeight(RarityElements)?.RarityType ?? throw new InvalidOperationException("The rarity table is empty.");
}
