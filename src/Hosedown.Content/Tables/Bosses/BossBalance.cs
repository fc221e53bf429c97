using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Content.Tables.Bosses;

/// <summary>A boss's numbers, derived from how strong a player is expected to be at its mission.</summary>
/// <param name="Mission">The number of the mission that the boss ends.</param>
/// <param name="Ferocity">Scales all its damage: a boss whose attacks are easy to leave must hit harder.</param>
internal readonly record struct BossBalance(int Mission, float Ferocity = 1f)
{
    private const float LastMission = 24f;
    private const float FightSeconds = 75f;

    /// <summary>The rest of a fight goes on dodging and reloading.</summary>
    private const float ShareSpentShooting = 0.6f;

    private const int CoinPickups = 12;
    private const int SmallPickups = 4;

    /// <summary>The damage of one of many hits: a bullet, a puddle, a ray.</summary>
    public long Light => ShareOfPlayerHealth(0.035f);

    public long Medium => ShareOfPlayerHealth(0.075f);

    /// <summary>The damage of a long-announced attack: a dash, a laser.</summary>
    public long Heavy => ShareOfPlayerHealth(0.1f);

    private float Progress => (Mission - 1f) / (LastMission - 1f);
    private float PlayerHealth => float.Lerp(480f, 2800f, Progress);
    private float PlayerDamagePerSecond => float.Lerp(45f, 560f, Progress);

    public long Health(float share = 1f) => (long)(PlayerDamagePerSecond * FightSeconds * ShareSpentShooting * share);

    public BossRewardsConfig Rewards(RarityType usual, RarityType lucky) => new(
    [
        Pile(ResourceType.MONEY, 250 + (100 * Mission), CoinPickups),
        Pile(ResourceType.FIREFIGHTER_TOKEN, 8 + Mission, SmallPickups),
        Pile(ResourceType.CRYSTALS, 12 + Mission, SmallPickups),
        new()
        {
            RewardResourceType = ResourceType.EQUIPMENT_MODEL,
            ItemViewCount = 1,
            EquipmentRewardConfig = new(MinModelLevel: Mission - 1, MaxModelLevel: Mission + 1, [new(usual, 80), new(lucky, 20)]),
        },
    ]);

    private static BossRewardConfig Pile(ResourceType resource, int total, int pickups) => new()
    {
        RewardResourceType = resource,
        ItemViewCount = pickups,
        MinRewardCount = (int)MathF.Round(0.9f * total / pickups),
        MaxRewardCount = (int)MathF.Round(1.1f * total / pickups),
    };

    private long ShareOfPlayerHealth(float share) => (long)(PlayerHealth * share * Ferocity);
}
