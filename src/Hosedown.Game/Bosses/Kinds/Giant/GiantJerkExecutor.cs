/*
 * Adds aim, animation and sound to the inherited charge. The cannons stop following the player at
 * the warning and follow again once the giant has settled; the ability is completed only after a
 * further pause.
 */
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>The giant's charge, after which he needs a moment to recover.</summary>
public sealed class GiantJerkExecutor : JerkExecutor
{
    private const float RecoverySeconds = 0.75f;

    public required GiantCannons Cannons { get; init; }
    public required EnemyAnimationComponent ModelAnimationComponent { get; init; }

    protected override void OnWarning()
    {
        Cannons.SetLookingPause();
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_JERK_PREPARE);
    }

    protected override void OnJerkStarted()
    {
        // The override replaces the base step, so it must be called for that work to happen too.
        base.OnJerkStarted();
        ModelAnimationComponent.SetAnimation(EnemyAnimationType.ATTACK);
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_JERK_RUN);
    }

    protected override void OnSettled()
    {
        ModelAnimationComponent.SetAnimation(EnemyAnimationType.IDLE);
        Cannons.RemoveLookingPause();
        // The cannons already aim during these 0.75 seconds, but the ability is not yet complete.
        CallAfter(RecoverySeconds, CompleteAbility);
    }
}
