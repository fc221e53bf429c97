using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Rays;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>Opens crosses of rays with a twirl of the staff.</summary>
public sealed class WizardWizardRaysExecutor : RaysExecutor
{
    public required WizardWeapon WizardWeapon { get; init; }

    protected override void Gesture(Action onComplete) => WizardWeapon.CastAnimation(BossAbilityType.WIZARD_RAYS, onComplete);
}
