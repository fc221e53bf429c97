/*
 * Ties four abilities to the executors that perform them. BindAbilities pairs each ability's
 * parameters with its executor and a cast method; the cast method starts the executor and hands it
 * CallActionsResolveState as the completion callback. The boss relies on that callback to learn
 * that a cast is over.
 */
using Hosedown.Game.Bosses.Abilities.Fireball;
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Abilities.Mines;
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
        Bind(abilities.LaserParameters, LaserExecutor, CastLaser);
        Bind(abilities.MachineGunParameters, MachineGunExecutor, CastMachineGun);
        Bind(abilities.FlameExplosionParameters, FireballExecutor, CastExplosionFireball);
        Bind(abilities.MinesParameters, MinesExecutor, CastMines);
    }

    private void CastLaser(LaserParameters parameters) =>
        LaserExecutor.CallLaser(Owner, parameters, CallActionsResolveState);

    private void CastMachineGun(MachineGunParameters parameters) =>
        MachineGunExecutor.CallMachineGun(parameters, CallActionsResolveState);

    private void CastExplosionFireball(FlameExplosionParameters parameters) =>
        FireballExecutor.CallExplosionFireball(parameters, CallActionsResolveState);

    /// <summary>
    /// CallMines returns a task, which this void method cannot await, so Forget lets it run and the
    /// callback reports the end. The payload goes along because the mines need its walk area.
    /// </summary>
    private void CastMines(MinesParameters parameters) =>
        MinesExecutor.CallMines(Payload, parameters, CallActionsResolveState).Forget();
}
