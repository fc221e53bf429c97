/*
 * Maps each weapon type to the reference its weapon is created from; a type whose entry is missing
 * or null throws at lookup, before the factory is asked to load anything.
 */
using Hosedown.Game.Progression.Equipment;
using ZMK.ObjectPool;

namespace Hosedown.Game.Combat.Weapons.Loading;

public sealed class WeaponReference(string guid, Template<CyclicalWeaponClass> template)
    : ComponentReference<CyclicalWeaponClass>(guid, template);

/// <summary>The template of each type of weapon.</summary>
public sealed class WeaponModelsCollection(IReadOnlyDictionary<EquipmentType, WeaponReference> weapons)
{
    public WeaponReference Get(EquipmentType type) =>
        weapons.GetValueOrDefault(type) ?? throw new ArgumentException($"WeaponElement with type:{type} not present in container");
}
