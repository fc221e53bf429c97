using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Bosses.Config;

/// <summary>What a boss drops when it is the last of its stage to fall. Every entry drops.</summary>
public sealed record BossRewardsConfig(IReadOnlyList<BossRewardConfig> BossRewardConfigs);

/// <summary>One reward, dropped as several pickups that each count in full.</summary>
public sealed record BossRewardConfig
{
    public required ResourceType RewardResourceType { get; init; }

    /// <summary>Needed when the reward is a piece of equipment.</summary>
    public BossEquipmentRewardConfig? EquipmentRewardConfig { get; init; }

    public int MinRewardCount { get; init; }
    public int MaxRewardCount { get; init; }
    public required int ItemViewCount { get; init; }
}

public sealed record BossEquipmentRewardConfig(
    int MinModelLevel, int MaxModelLevel, IReadOnlyList<BossEquipmentRarityConfig> RarityConfigs);

public sealed record BossEquipmentRarityConfig(RarityType RarityType, int Weight) : IPercentable
{
    public int GetPercent() => Weight;
}
