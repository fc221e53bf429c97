/*
 * Supplies the dragon's side of the inherited fireball cast: FireGun starts the head's shooting
 * clip and gives the anchor as the muzzle.
 */
using Hosedown.Game.Bosses.Abilities.Fireball;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Spits the fireball.</summary>
public sealed class DragonWithHorneExplosionFireballExecutor : ExplosionFireballExecutor
{
    public required DragonHeadWeapon HeadWeapon { get; init; }
    public required SceneObject WeaponAnchor { get; init; }

    protected override SceneObject FireGun()
    {
        HeadWeapon.CastShootAnimation();
        return WeaponAnchor;
    }
}
