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
        Action done = CallActionsResolveState;
        Bind(abilities.JerkParameters, JerkExecutor, jerk => JerkExecutor.CallJerk(Payload, jerk, done));
        Bind(abilities.LaserParameters, LaserExecutor, laser => LaserExecutor.CallLaser(Owner, laser, done));
        Bind(abilities.FlameExplosionParameters, FireballExecutor, ball => FireballExecutor.CallExplosionFireball(ball, done));
        Bind(abilities.MachineGunParameters, MachineGunExecutor, burst => MachineGunExecutor.CallMachineGunQueue(burst, done));
    }
}
