/*
 * Lights the flames and roars at once. The callback goes with the roar, so the cast ends after the
 * head's one second and does not wait for the flames' WorkingTime.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Protection;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Lights the circling flames, which go on turning after the cast.</summary>
public sealed class DragonWithoutHorneFlameProtectionExecutor : BaseExecutor
{
    public required DragonHeadWeapon HeadWeapon { get; init; }
    public required FlameProtectionPrefab FlameProtection { get; init; }

    public void CallFlameProtection(FlameProtectionParameters parameters, Action onExecutingComplete)
    {
        FlameProtection.Activate(parameters.Damage, parameters.RotateTime, parameters.WorkingTime);
        HeadWeapon.CastSKillAnimation(onExecutingComplete);
    }
}
