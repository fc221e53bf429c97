/*
 * Holds the tuning of the bosses as read-only setups and finds the one for a given boss type. Each
 * setup names its template through a BossReference and carries the ability and reward settings
 * beside it.
 */
using ZMK.ObjectPool;

namespace Hosedown.Game.Bosses.Config;

/// <summary>The tuning of every boss.</summary>
public sealed class BossesConfig
{
    public required IReadOnlyList<BossSetup> Bosses { get; init; }

    /// <summary>
    /// Scans the list in order, so the first of two setups for one type wins; a type without a
    /// setup throws instead of giving null.
    /// </summary>
    public BossSetup Get(BossType bossType) =>
        Bosses.FirstOrDefault(setup => setup.BossType == bossType)
        ?? throw new ArgumentException($"Can not find setup for bossType:{bossType}");
}

/// <summary>The health, template, temper, abilities and rewards of one boss.</summary>
public sealed class BossSetup
{
    public required BossType BossType { get; init; }
    public required long BossBaseHP { get; init; }
    public required BossReference Reference { get; init; }
    public required BossResolveActionParameters BossResolveActionParameters { get; init; }
    public required BossesAbilitiesConfig AbilitiesConfig { get; init; }
    public required BossRewardsConfig BossRewardsConfig { get; init; }
}

/// <summary>Names a boss's template.</summary>
public sealed class BossReference(string guid, Template<BossEnemy> template) : ComponentReference<BossEnemy>(guid, template);
