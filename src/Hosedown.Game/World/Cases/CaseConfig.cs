using Hosedown.Game.Progression.Resources;
using Hosedown.Game.World.Loot;

namespace Hosedown.Game.World.Cases;

/// <summary>A weighted row of what a hand-filled case holds.</summary>
public sealed record CaseReward(int Percent, ResourceType Resource, Template<ResourceItemView> ResourceItemView);

/// <summary>The contents of a case that is filled by hand instead of from a drop table.</summary>
public sealed record CaseConfig(int RewardsCount, float OpenTime, IReadOnlyList<CaseReward> Rewards)
{
    public IReadOnlyList<CaseReward> Rewards { get; } =
        Rewards.Count >= RewardsCount ? Rewards : throw new ArgumentException("Rewards count must be less than reward list");
}
