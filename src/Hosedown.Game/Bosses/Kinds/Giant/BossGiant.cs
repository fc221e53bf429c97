/*
 * Ties the charge, laser, fireball and burst to executors that each work with a pair of cannons.
 * BindAbilities joins parameters, executor and cast method, and each cast method hands over
 * CallActionsResolveState to be called at the end. The base class sets the rotators on the player
 * when the battle begins and puts the model in its idle pose before an ability is demanded.
 */
using Hosedown.Game.Bosses.Abilities.Fireball;
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Config;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>A walking furnace with two cannons.</summary>
public sealed class BossGiant : AimingBoss
{
    public required GiantJerkExecutor JerkExecutor { get; init; }
    public required GiantLaserExecutor LaserExecutor { get; init; }
    public required GiantExplosionFireballExecutor FireballExecutor { get; init; }
    public required GiantMachineGunQueueExecutor MachineGunExecutor { get; init; }

    protected override void BindAbilities(BossesAbilitiesConfig abilities)
    {
        Bind(abilities.JerkParameters, JerkExecutor, CastJerk);
        Bind(abilities.LaserParameters, LaserExecutor, CastLaser);
        Bind(abilities.FlameExplosionParameters, FireballExecutor, CastFireballExplosion);
        Bind(abilities.MachineGunParameters, MachineGunExecutor, CastMachineGun);
    }

    private void CastJerk(JerkParameters parameters) =>
        JerkExecutor.CallJerk(Payload, parameters, CallActionsResolveState);

    private void CastLaser(LaserParameters parameters) =>
        LaserExecutor.CallLaser(Owner, parameters, CallActionsResolveState);

    private void CastFireballExplosion(FlameExplosionParameters parameters) =>
        FireballExecutor.CallExplosionFireball(parameters, CallActionsResolveState);

    /// <summary>
    /// CallMachineGunQueue starts the burst without waiting for it, so this returns at once and the
    /// callback marks the end.
    /// </summary>
    private void CastMachineGun(MachineGunParameters parameters) =>
        MachineGunExecutor.CallMachineGunQueue(parameters, CallActionsResolveState);
}
