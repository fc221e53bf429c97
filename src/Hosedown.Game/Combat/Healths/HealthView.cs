namespace Hosedown.Game.Combat.Healths;

public enum RatioDepending
{
    Speed = 0,
    Time = 1,
}

/// <summary>A health bar. Damage drops the fill at once and leaves a chunk that shrinks; healing shows at once and the fill follows.</summary>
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
    public Ease RatioEaseAnimationCurve { get; init; } = Ease.InQuad;
    public float HitEffectDuration { get; init; } = 0.05f;
    public float ChangeRatioDelay { get; init; } = 0.1f;
    public RatioDepending DependsOn { get; init; }
    public float StartChangeRatioTime { get; init; } = 0.2f;
    public float EndChangeRatioTime { get; init; } = 0.1f;
    public float StartChangeRatioSpeed { get; init; } = 0.1f;
    public float EndChangeRatioSpeed { get; init; } = 0.2f;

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
            DamageSprite.ClipRight = ProgressSprite.ClipRight;
        }

        if (_movingLayer is not null && type == _cachedOperationType)
        {
            return;
        }

        if (isDamage)
        {
            DamageSprite.ClipRight = before;
        }

        _cachedOperationType = type;
        _movingLayer = isDamage ? DamageSprite : ProgressSprite;
        _startRatio = _movingLayer.ClipRight;
        _delayLeft = ChangeRatioDelay;
    }

    public void PlayHitAnimation() => (_flashLeft, ProgressSprite.Flash) = (HitEffectDuration, 1f);

    public void StopMoving() => _movingLayer = null;

    protected override void OnFrame()
    {
        var seconds = App.Time.Delta;
        if (_flashLeft > 0f && (_flashLeft -= seconds) <= 0f)
        {
            ProgressSprite.Flash = 0f;
        }

        if (_movingLayer is not { } layer || (_delayLeft -= seconds) > 0f)
        {
            return;
        }

        var gap = _endRatio - layer.ClipRight;
        var move = ChangeSpeed(layer.ClipRight) * seconds;
        layer.ClipRight = MathF.Abs(gap) <= move ? _endRatio : layer.ClipRight + MathF.CopySign(move, gap);
        _movingLayer = layer.ClipRight == _endRatio ? null : layer;
    }

    protected override void OnDisabled() => StopMoving();

    private float ChangeSpeed(float current)
    {
        var span = _endRatio - _startRatio;
        var eased = RatioEaseAnimationCurve.At(span == 0f ? 0f : (current - _startRatio) / span);
        return DependsOn switch
        {
            RatioDepending.Speed => float.Lerp(StartChangeRatioSpeed, EndChangeRatioSpeed, eased),
            RatioDepending.Time => MathF.Abs(span) / float.Lerp(StartChangeRatioTime, EndChangeRatioTime, eased),
            _ => throw new InvalidOperationException("undefined ratio depending type"),
        };
    }
}
