/*
 * Starts the inherited burst and lets its task run, leaving the callback to report the end.
 * FireNextGun replays the shooting clip whenever it is asked for a gun, and gives the same anchor.
 */
using Hosedown.Game.Bosses.Abilities.MachineGun;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Spits a burst of bullets.</summary>
public sealed class DragonWithHorneMachineGunExecutor : MachineGunExecutor
{
    public required DragonHeadWeapon HeadWeapon { get; init; }
    public required SceneObject WeaponAnchor { get; init; }

    public void CallMachineGun(MachineGunParameters parameters, Action onExecutingComplete) =>
        FireBurst(parameters, onExecutingComplete).Forget();

    protected override SceneObject FireNextGun()
    {
        HeadWeapon.CastShootAnimation();
        return WeaponAnchor;
    }
}
