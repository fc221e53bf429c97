/*
 * Plays the staff's clip for a cast and runs the caller's callback after a fixed time, 2.5 seconds
 * for the burst and 1 second for rays or meteors.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Presentation;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>The wizard's staff, whose gestures time his casts. He teleports without one.</summary>
public sealed class WizardWeapon : BossWeaponAbstract
{
    private const float SpellSeconds = 1f;
    private const float BurstSeconds = 2.5f;

    public override void CastAnimation(BossAbilityType type, Action? onAnimationComplete = null)
    {
        // Other types return without a clip and without the callback, so do not rely on it for
        // them.
        if (type is not (BossAbilityType.WIZARD_RAYS or BossAbilityType.METEORS or BossAbilityType.MACHINE_GUN_BURST))
        {
            return;
        }

        PlayClip(type);
        if (onAnimationComplete is not null)
        {
            CallAfter(type == BossAbilityType.MACHINE_GUN_BURST ? BurstSeconds : SpellSeconds, onAnimationComplete);
        }
    }
}
