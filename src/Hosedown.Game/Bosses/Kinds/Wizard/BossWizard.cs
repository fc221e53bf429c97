/*
 * Ties the teleport, rays, meteors and burst to their executors through BindAbilities, each with
 * CallActionsResolveState as its completion callback. The portal's ExecutingFinished event calls
 * it for the teleport. The other three hand a callback to WizardWeapon, which runs it a fixed time
 * after the staff's gesture begins.
 */
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Abilities.Meteors;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.Bosses.Abilities.Teleport;
using Hosedown.Game.Bosses.Config;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>A floating sorcerer who fights from afar and leaves by portal.</summary>
public sealed class BossWizard : BossEnemy
{
    public required WizardTeleportExecutor TeleportExecutor { get; init; }
    public required WizardWizardRaysExecutor RaysExecutor { get; init; }
    public required WizardMeteorsCallingExecutor MeteorsExecutor { get; init; }
    public required WizardMachineGunQueueExecutor MachineGunExecutor { get; init; }

    protected override void BindAbilities(BossesAbilitiesConfig abilities)
    {
        Bind(abilities.TeleportParameters, TeleportExecutor, CastTeleport);
        Bind(abilities.WizardRaysParameters, RaysExecutor, CastWizardRays);
        Bind(abilities.MeteorsParameters, MeteorsExecutor, CastMeteors);
        Bind(abilities.MachineGunParameters, MachineGunExecutor, CastMachineGun);
    }

    /// <summary>
    /// The model component goes along so that the portal's events can mask the wizard's sprite.
    /// </summary>
    private void CastTeleport(TeleportParameters parameters) =>
        TeleportExecutor.CallTeleport(Owner, Parts.BossModelComponent, parameters, CallActionsResolveState);

    private void CastWizardRays(WizardRaysParameters parameters) =>
        RaysExecutor.CallWizardRays(Owner, parameters, CallActionsResolveState).Forget();

    /// <summary>
    /// The callback follows the gesture, so the boss may go on while this dropped task is still
    /// calling meteors.
    /// </summary>
    private void CastMeteors(MeteorsParameters parameters) =>
        MeteorsExecutor.CallMeteors(parameters, CallActionsResolveState).Forget();

    private void CastMachineGun(MachineGunParameters parameters) =>
        MachineGunExecutor.CallMachineGunQueue(parameters, CallActionsResolveState);
}
