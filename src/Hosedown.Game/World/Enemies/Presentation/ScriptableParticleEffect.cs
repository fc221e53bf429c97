namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>The warning of an attack: particles over the weapon, timed to start a little before the attack comes.</summary>
public sealed class ScriptableParticleEffect : Component
{
    private ScheduledCall _pendingPlay;

    public required ParticleEmitter AttackIndicatorPS { get; init; }
    public required SpriteRenderer WeaponSpriteRenderer { get; init; }
    public bool AddSortingOrder { get; init; }
    public int AddSortingOrderValue { get; init; } = 10;

    /// <summary>How long before the first attack the warning starts.</summary>
    public float StartPlayDelay { get; init; } = 0.6f;

    /// <summary>How long before any later attack the warning starts.</summary>
    public float PlayDelay { get; init; } = 0.6f;

    public float Lifetime { get; init; } = 0.6f;

    public void PlayEffect()
    {
        SetEffectSortingOrder();
        AttackIndicatorPS.Stop();
        SetLifetime();
        AttackIndicatorPS.Play();
    }

    /// <summary>Warns of an attack that comes in so many seconds, in place of any warning still pending.</summary>
    public void DelayedPlay(float delayTime, bool start)
    {
        _pendingPlay.Cancel();
        var wait = delayTime - (start ? StartPlayDelay : PlayDelay);
        if (wait > 0f)
        {
            _pendingPlay = CallAfter(wait, PlayEffect);
        }
        else
        {
            PlayEffect();
        }
    }

    public void StopTimer()
    {
        AttackIndicatorPS.Stop();
        _pendingPlay.Cancel();
    }

    public void SetLifetime() => AttackIndicatorPS.LifetimeFactor = Lifetime;

    public void SetEffectSortingOrder() =>
        AttackIndicatorPS.SortingOrder = WeaponSpriteRenderer.SortingOrder + (AddSortingOrder ? AddSortingOrderValue : 0);
}
