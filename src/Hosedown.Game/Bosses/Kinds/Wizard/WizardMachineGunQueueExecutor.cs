/*
 * Starts the staff's gesture and a set of muzzles side by side. The muzzles' task is not awaited:
 * WizardWeapon runs the callback after its own 2.5 seconds, however long the burst takes.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>Conjures muzzles round the wizard for one burst.</summary>
public sealed class WizardMachineGunQueueExecutor : BaseExecutor
{
    public required SceneObject MachineGunParent { get; init; }
    public required BossStaff Staff { get; init; }
    public required WizardWeapon WizardWeapon { get; init; }

    public void CallMachineGunQueue(MachineGunParameters parameters, Action onExecutingComplete)
    {
        // Checked first, so a setup without muzzles throws before the staff is stopped or a
        // gesture begins.
        var machineGun = parameters.MachineGun ?? throw new ArgumentException("The wizard's burst needs a set of muzzles.");
        Staff.StopTranslating();
        WizardWeapon.CastAnimation(BossAbilityType.MACHINE_GUN_BURST, onExecutingComplete);
        App.Instantiate(machineGun, MachineGunParent).Activate(parameters).Forget();
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_MACHINE_GUN);
    }
}
