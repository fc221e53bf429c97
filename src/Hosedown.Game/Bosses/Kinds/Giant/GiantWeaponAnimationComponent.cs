/*
 * Runs a cannon's firing frames in the fixed step. PlayFire only raises a flag; OnStep then moves
 * on one frame whenever the timer runs out, and at the last index lowers the flag and restores the
 * sprite that OnCreated kept. A call during a pass neither restarts nor lengthens it.
 */
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>Flips once through a cannon's firing frames. The last frame only marks the end of the pass.</summary>
public sealed class GiantWeaponAnimationComponent : Component
{
    private Sprite? _defaultSprite;
    private float _updateNextSpriteTimer;
    private bool _isFiring;
    private int _spriteIndex;

    public required SpriteRenderer TargetRenderer { get; init; }
    public required EnemyAnimationSetup AnimationSetup { get; init; }

    public void PlayFire() => _isFiring = true;

    protected override void OnCreated()
    {
        _defaultSprite = TargetRenderer.Sprite;
        foreach (var frame in AnimationSetup.AnimationSprites)
        {
            App.Art.Expect(frame);
        }
    }

    protected override void OnStep()
    {
        // The timer counts only while firing, because the || stops at a true left side.
        if (!_isFiring || (_updateNextSpriteTimer -= GameTime.StepLength) > 0f)
        {
            return;
        }

        var frames = AnimationSetup.AnimationSprites;
        _updateNextSpriteTimer = AnimationSetup.UpdateTimer;
        // The index stays on the last frame after a pass, so the next one wraps: with four frames,
        // (3 + 1) % 4 is 0.
        _spriteIndex = (_spriteIndex + 1) % frames.Count;
        _isFiring = _spriteIndex < frames.Count - 1;
        TargetRenderer.Sprite = _isFiring ? frames[_spriteIndex] : _defaultSprite;
    }
}
