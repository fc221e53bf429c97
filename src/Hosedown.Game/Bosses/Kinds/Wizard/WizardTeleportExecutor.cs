/*
 * Creates a portal at the anchor and lets its events drive the rest: PreSwallow masks the wizard's
 * model, PreRelease lifts the mask, and ExecutingFinished completes the ability.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Teleport;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>Opens a portal on the wizard and keeps him inside its outline while it swallows him.</summary>
public sealed class WizardTeleportExecutor : BaseExecutor
{
    public required SceneObject TeleportAnchor { get; init; }

    public void CallTeleport(
        SceneObject caller, BossModelComponent modelComponent, TeleportParameters parameters, Action onExecutingComplete)
    {
        var portal = App.Instantiate(parameters.Portal, parameters.ParentsParameters.AbilitiesParent, TeleportAnchor.Position);
        // The handlers are attached before Activate, so an event raised during that call is not
        // missed. The mask is read when the event comes, not here.
        portal.PreSwallow += () => modelComponent.SetVisibleInsideMask(portal.Mask);
        portal.PreRelease += modelComponent.SetNonVisibleInsideMask;
        portal.ExecutingFinished += onExecutingComplete;
        portal.Activate(caller);
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_TELEPORT);
    }
}
