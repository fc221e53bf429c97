using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Collections;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.World.Loot;

/// <summary>A weighted row of the rarities that an item may have.</summary>
public readonly record struct RarityChanceRelation(RarityType RarityType, int Chance) : IPercentable
{
    public int GetPercent() => Chance;
}

/// <summary>A weighted row of the potions that may drop.</summary>
public sealed record PotionChancePair(PotionType PotionType, int Chance) : IPercentable
{
    public int GetPercent() => Chance;
}

/// <summary>The potions of a drop table, and the chance in percent that an attempt yields one.</summary>
public sealed record PotionViewData(
    int ExtraPotionDropChance, IReadOnlyList<PotionChancePair> Potions, Template<PotionItemView> PotionItemView);

/// <summary>What the enemies of a spawner or a case may drop.</summary>
public sealed record DropList
{
    private const int Percent = 100;

    public required Template<ResourceItemView> ResourceItemViewPrefab { get; init; }
    public bool DropItems { get; init; }
    public bool DropResources { get; init; }
    public bool CanDropPotion { get; init; }
    public IReadOnlyList<RarityChanceRelation> EquipmentsRarities { get; init; } = [];
    public IReadOnlyList<ResourceSpawnElement> Resources { get; init; } = [];
    public PotionViewData? PotionViewData { get; init; }

    /// <summary>The chance in percent of an item rather than a resource, where both may drop.</summary>
    public float WeaponItemChance { get; init; } = 10f;

    public int EquipmentMinLvl { get; init; } = 1;

    /// <summary>One above the highest level that is drawn, unless it equals the lowest.</summary>
    public int EquipmentMaxLvl { get; init; } = 1;

    public int EquipmentMinLvlDispersion { get; init; } = 1;
    public int EquipmentMaxLvlDispersion { get; init; } = 1;

    private static RandomSource Random => Application.Current.Random;

    public EquipmentType RandomEquipmentType() =>
        Random.Pick(Array.FindAll(Enum.GetValues<EquipmentType>(), type => type != EquipmentType.NONE));

    public PotionChancePair? TryDropPotion() =>
        PotionViewData is { } potions && Random.Range(1, Percent + 1) <= potions.ExtraPotionDropChance
            ? WeightRandom.GetByWeight(potions.Potions)
            : null;

    public int GetLevelInRange() => Random.Range(EquipmentMinLvl, EquipmentMaxLvl);

    public int GetLevelWithDispersion(int middleLevel)
    {
        var lowest = middleLevel == 1 ? 1 : middleLevel - EquipmentMinLvlDispersion;
        return Math.Max(1, Random.Range(lowest, middleLevel + EquipmentMaxLvlDispersion + 1));
    }

    public Template<PotionItemView>? GetPotionView() => PotionViewData?.PotionItemView;
}
