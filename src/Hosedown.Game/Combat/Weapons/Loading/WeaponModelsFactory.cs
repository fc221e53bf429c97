using ZMK.ObjectPool;

namespace Hosedown.Game.Combat.Weapons.Loading;

/// <summary>Loads a weapon's template and puts the new weapon under a parent.</summary>
public sealed class WeaponModelsFactory(IObjectPoolService pools)
{
    public async Task<CyclicalWeaponClass> CreateWeapon(WeaponReference reference, SceneObject parent)
    {
        var weapon = await pools.AddressableObjectPool.CreateInstance(reference);
        weapon.Owner.SetParent(parent);
        return weapon;
    }
}
