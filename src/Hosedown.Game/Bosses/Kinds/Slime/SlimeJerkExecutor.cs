/*
 * Adds a warning sound and a running sound to the inherited charge and changes nothing else.
 */
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Kinds.Slime;

/// <summary>The slime's rush.</summary>
public sealed class SlimeJerkExecutor : JerkExecutor
{
    protected override void OnWarning() => SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_JERK_PREPARE);

    protected override void OnJerkStarted()
    {
        // Keeps the inherited start of the charge, which the override would otherwise replace.
        base.OnJerkStarted();
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_JERK_RUN);
    }
}
