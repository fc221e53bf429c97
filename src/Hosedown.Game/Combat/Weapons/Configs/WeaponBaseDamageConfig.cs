using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Weapons.Configs;

/// <summary>A weapon's damage at one rarity, and how upgrades and the item's level raise it.</summary>
public readonly record struct WeaponBaseDamageInfo(
    RarityType Type, long BaseValue, float EnhancementScalingFactor, float EnhancementEfficiency, float ItemScalingFactor);

/// <summary>The damage rows of one weapon.</summary>
public sealed record WeaponBaseDamageItem(EquipmentType Type, IReadOnlyList<WeaponBaseDamageInfo> Info);

/// <summary>The damage of every weapon at every rarity.</summary>
public sealed class WeaponBaseDamageConfig
{
    public required IReadOnlyList<WeaponBaseDamageItem> Items { get; init; }

    public WeaponBaseDamageInfo Get(EquipmentType type, RarityType rarity) =>
        Items.FirstOrDefault(item => item.Type == type)?.Info.FirstOrDefault(info => info.Type == rarity) is { BaseValue: > 0 } row
            ? row
            : throw new ArgumentException($"The weapon {type} has no damage at the rarity {rarity}.");
}
