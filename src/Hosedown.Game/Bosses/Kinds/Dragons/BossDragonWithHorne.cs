using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Config;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>The horned dragon, who keeps its distance and breathes fire in four ways.</summary>
public sealed class BossDragonWithHorne : BossEnemy
{
    public required DragonWithHorneLaserExecutor LaserExecutor { get; init; }
    public required DragonWithHorneMachineGunExecutor MachineGunExecutor { get; init; }
    public required DragonWithHorneExplosionFireballExecutor FireballExecutor { get; init; }
    public required DragonWithHorneMinesExecutor MinesExecutor { get; init; }

    protected override void BindAbilities(BossesAbilitiesConfig abilities)
    {
        Action done = CallActionsResolveState;
        Bind(abilities.LaserParameters, LaserExecutor, laser => LaserExecutor.CallLaser(Owner, laser, done));
        Bind(abilities.MachineGunParameters, MachineGunExecutor, burst => MachineGunExecutor.CallMachineGun(burst, done));
        Bind(abilities.FlameExplosionParameters, FireballExecutor, ball => FireballExecutor.CallExplosionFireball(ball, done));
        Bind(abilities.MinesParameters, MinesExecutor, mines => MinesExecutor.CallMines(Payload, mines, done).Forget());
    }
}
