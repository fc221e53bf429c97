/*
 * Moves the shield's object between its resting place and a raised one, with a stop at the
 * midpoint. Raising and lowering both go through JerkTo, which replaces the running sequence, so
 * the latest order wins. The sound player must be injected before the first raise.
 */
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>A shield that is raised and lowered in two jerks.</summary>
public sealed class EnemyShield : Component
{
    private const float RaiseDelay = 0.2f;

    private SoundPlayer _soundPlayer = null!;
    private Vector2 _defaultShieldPosition;
    private Sequence? _translationSequence;

    public required Vector2 ActivatedShieldPosition { get; init; }

    /// <summary>The seconds spent half-way.</summary>
    public required float TranslateInterval { get; init; }

    public ParticleEmitter? ApplingShieldVFX { get; init; }

    public void InjectDependencies(SoundPlayer soundPlayer) => _soundPlayer = soundPlayer;

    public void ActivateShield()
    {
        // The effect hangs on the sequence of the move, so lowering the shield before it plays
        // cancels it too.
        JerkTo(ActivatedShieldPosition).After(RaiseDelay).Then(() => ApplingShieldVFX?.Play());
        _soundPlayer.PlaySoundByType(SoundType.SHIELD_UP);
    }

    public void DeactivateShield() => JerkTo(_defaultShieldPosition);

    protected override void OnCreated() => _defaultShieldPosition = Owner.LocalPosition;

    private Sequence JerkTo(Vector2 position)
    {
        // Without this, an older sequence could still write its own end position after the newer
        // one.
        _translationSequence?.Kill();
        return _translationSequence = Owner.StartSequence()
            .Call(() => Owner.LocalPosition = (_defaultShieldPosition + ActivatedShieldPosition) / 2f)
            .Wait(TranslateInterval)
            .Call(() => Owner.LocalPosition = position);
    }
}
