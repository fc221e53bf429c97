/*
 * Draws health by clipping layers from the right, each by the share that is lost. ChangeProgress
 * places the layers that jump and picks the one that trails; OnFrame then moves that one towards
 * _endRatio at the speed Pace gives, once the delay is over. The component rests only when neither
 * a flash nor a trailing layer is left, so whatever starts one must clear IsResting.
 */
namespace Hosedown.Game.Combat.Healths;

/// <summary>
/// A health bar. Damage drops the fill at once and leaves a chunk that shrinks; healing shows at once and the fill follows.
/// </summary>
public sealed class HealthView : Component
{
    private HealthOperationType _cachedOperationType;
    private SpriteRenderer? _movingLayer;
    private float _startRatio;
    private float _endRatio;
    private float _delayLeft;
    private float _flashLeft;

    public required SpriteRenderer HealthViewSprite { get; init; }
    public required SpriteRenderer DamageSprite { get; init; }
    public required SpriteRenderer HealSprite { get; init; }
    public required SpriteRenderer ProgressSprite { get; init; }
    public HealthBarPace Pace { get; init; } = new();

    public SpriteRenderer[] GetRenderers() => [HealthViewSprite, DamageSprite, HealSprite, ProgressSprite];

    public SpriteRenderer GetProgressSprite() => ProgressSprite;

    /// <param name="type">What kind of change it was.</param>
    /// <param name="ratio">The share of health that is now lost.</param>
    public void ChangeProgress(HealthOperationType type, float ratio)
    {
        var isDamage = type == HealthOperationType.DAMAGE;
        var before = _endRatio;
        _endRatio = HealSprite.ClipRight = ratio;
        if (isDamage)
        {
            ProgressSprite.ClipRight = ratio;
        }
        else
        {
            // Healing removes what is left of a damage chunk by pulling it back to the fill.
            DamageSprite.ClipRight = ProgressSprite.ClipRight;
        }

        // A further change of the same kind only shifts the end. The start and the delay are kept,
        // so quick hits do not hold the chunk up.
        if (_movingLayer is not null && type == _cachedOperationType)
        {
            return;
        }

        if (isDamage)
        {
            // The chunk spans old to new: going from 0.2 to 0.5 lost, the fill is clipped at 0.5
            // and this layer travels there from 0.2.
            DamageSprite.ClipRight = before;
        }

        _cachedOperationType = type;
        _movingLayer = isDamage ? DamageSprite : ProgressSprite;
        _startRatio = _movingLayer.ClipRight;
        _delayLeft = Pace.ChangeRatioDelay;
        IsResting = false;
    }

    public void PlayHitAnimation()
    {
        (_flashLeft, ProgressSprite.Flash) = (Pace.HitEffectDuration, 1f);
        IsResting = false;
    }

    public void StopMoving() => _movingLayer = null;

    protected override void OnFrame()
    {
        var seconds = App.Time.Delta;
        if (_flashLeft > 0f && (_flashLeft -= seconds) <= 0f)
        {
            ProgressSprite.Flash = 0f;
        }

        if (_movingLayer is { } layer && (_delayLeft -= seconds) <= 0f)
        {
            layer.ClipRight = Pace.Advance(_startRatio, _endRatio, layer.ClipRight, seconds);
            // Exact comparison works because Advance returns the end itself on arrival.
            _movingLayer = layer.ClipRight == _endRatio ? null : layer;
        }

        IsResting = _flashLeft <= 0f && _movingLayer is null;
    }

    protected override void OnDisabled() => StopMoving();
}
