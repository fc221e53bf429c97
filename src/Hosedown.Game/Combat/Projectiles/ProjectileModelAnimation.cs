/*
 * Shows the sprites in an endless loop, counting the time between changes in physics steps.
 */
namespace Hosedown.Game.Combat.Projectiles;

/// <summary>Cycles a flying projectile's sprite.</summary>
public sealed class ProjectileModelAnimation : Component
{
    private float _updateNextSpriteTimer;
    private int _spriteIndex;

    public required SpriteRenderer TargetImage { get; init; }
    public required IReadOnlyList<Sprite> AnimationSprites { get; init; }
    public float UpdateTimer { get; init; } = 0.1f;

    protected override void OnFirstFrame() => _updateNextSpriteTimer = UpdateTimer;

    protected override void OnStep()
    {
        // The step that uses up the timer still returns here, so the sprite changes one step
        // later.
        if (_updateNextSpriteTimer > 0f)
        {
            _updateNextSpriteTimer -= GameTime.StepLength;
            return;
        }

        // With three sprites the index runs 1, 2, 0, so the list must not be empty.
        _spriteIndex = (_spriteIndex + 1) % AnimationSprites.Count;
        _updateNextSpriteTimer = UpdateTimer;
        TargetImage.Sprite = AnimationSprites[_spriteIndex];
    }
}
