using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Abilities.Rays;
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
        Action done = CallActionsResolveState;
        var model = Parts.BossModelComponent;
        Bind(abilities.TeleportParameters, TeleportExecutor, portal => TeleportExecutor.CallTeleport(Owner, model, portal, done));
        Bind(abilities.WizardRaysParameters, RaysExecutor, rays => RaysExecutor.CallWizardRays(Owner, rays, done).Forget());
        Bind(abilities.MeteorsParameters, MeteorsExecutor, meteors => MeteorsExecutor.CallMeteors(meteors, done).Forget());
        Bind(abilities.MachineGunParameters, MachineGunExecutor, burst => MachineGunExecutor.CallMachineGunQueue(burst, done));
    }
}
