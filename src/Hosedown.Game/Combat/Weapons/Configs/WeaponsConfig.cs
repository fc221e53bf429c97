/*
 * Indexes the weapon configurations by type once, on construction, so two entries of the same type
 * throw there, while a type without an entry throws at lookup.
 */
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Weapons.Configs;

/// <summary>The configuration of every weapon and outfit piece.</summary>
public sealed class WeaponsConfig(IEnumerable<WeaponConfig> configs)
{
    private readonly Dictionary<EquipmentType, WeaponConfig> _byType = configs.ToDictionary(config => config.WeaponType);

    public WeaponConfig GetConfig(EquipmentType type) =>
        _byType.GetValueOrDefault(type)
        ?? throw new ArgumentException($"Can not get weaponConfigSetup for weapon with type:{type}");
}
