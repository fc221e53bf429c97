/*
 * Routes each change of health through ChangeHealth, which refuses or accepts it, and Operate,
 * which reduces damage, shows the hit, applies the value to Health and then updates the bar.
 * Health answers with one of two events while it is being applied, so a death is handled in the
 * middle of Operate. Initialize has to run first, since it creates the health, the bar and the
 * bleeding that the other methods use.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Sorting;

namespace Hosedown.Game.Combat.Healths;

public enum HealthOperationType
{
    HEAL = 0,
    DAMAGE = 1,
}

/// <summary>The health of something in a scene, with its bar, its bleeding and the look and sound of being hit.</summary>
public sealed class HealthComponent : Component
{
    private const float HitSoundGapSeconds = 0.1f;

    /// <summary>
    /// Lets the getters answer before Initialize; changes are still refused then, because there is
    /// no view.
    /// </summary>
    private Health _health = new(1);
    private HealthView? _healthView;
    private BleedingComponent? _bleedingComponent;
    private bool _reflectDamage;
    private float _damageIgnoringValue;
    private double _nextHitSoundTime;

    public event Action? HealthInitialized;

    /// <summary>Raised after every accepted change, with the amount left once the ignored share is taken off.</summary>
    public event Action<HealthOperationType, long>? HealthChanged;

    /// <summary>Raised once, before the <see cref="HealthChanged"/> of the killing hit.</summary>
    public event Action? HealthEmpty;

    public required SceneObject ViewParent { get; init; }
    public required Template<HealthView> HealthViewPref { get; init; }
    public SortableItem? Sortable { get; init; }
    public DamageHitComponent? DamageHitComponent { get; init; }
    public ParticleEmitter? HealParticle { get; init; }

    public double CurrentHealth => _health.CurrentHealth;
    public double MaxHealth => _health.MaxHealth;

    /// <inheritdoc cref="Health.HealthRatio"/>
    public float GetHealthRatio => _health.HealthRatio;

    public void Initialize(double initialHealth)
    {
        _health = new Health(initialHealth);
        _health.HealthEmpty += OnHealthEmpty;
        _health.HealthChanged += TryPlayHitSound;
        _healthView = App.Instantiate(HealthViewPref, ViewParent);
        _bleedingComponent = new BleedingComponent(this).AddTo(this);
        Sortable?.AddRenderers(_healthView.GetRenderers());
        HealthInitialized?.Invoke();
    }

    /// <summary>Negative is damage, positive heals.</summary>
    public void ChangeHealth(long value)
    {
        if (!_reflectDamage && _healthView is not null)
        {
            // Zero counts as healing here, but it starts no heal particles.
            Operate(value < 0 ? HealthOperationType.DAMAGE : HealthOperationType.HEAL, value, _healthView);
        }
    }

    /// <summary>Refuses every change, healing too, until <see cref="RemoveDamageReflecting"/>.</summary>
    public void SetDamageReflecting() => _reflectDamage = true;

    public void RemoveDamageReflecting() => _reflectDamage = false;

    /// <summary>Sets the share of each damage that is ignored, from 0 to 1.</summary>
    public void ChangeDamageIgnoring(float ignoreValue) => _damageIgnoringValue = ignoreValue;

    public void ApplyBleeding(float bleedPercent, float time) => _bleedingComponent?.EnableBleed(bleedPercent, time);

    private void Operate(HealthOperationType kind, long value, HealthView view)
    {
        if (kind == HealthOperationType.DAMAGE)
        {
            // The value is negative and the cast cuts towards zero: -15 with a quarter ignored is
            // -11.25, which becomes -11. With everything ignored it is 0, yet the hit is still
            // shown and reported as damage.
            value = (long)((1f - _damageIgnoringValue) * value);
            ShowDamage(value, view);
        }
        else if (value >= 1)
        {
            HealParticle?.Play();
        }

        // Raises the events of Health before returning, so on a killing hit the HealthEmpty
        // handlers have already run when the bar is stopped below.
        _health.ApplyHealth(value);
        if (CurrentHealth > 0)
        {
            view.ChangeProgress(kind, GetHealthRatio);
        }
        else
        {
            view.StopMoving();
        }

        // The amount keeps its sign and is not cut to what the health could take: -50 on 10 points
        // left reports -50.
        HealthChanged?.Invoke(kind, value);
    }

    private void ShowDamage(long value, HealthView view)
    {
        if (DamageHitComponent is not null)
        {
            // The number is shown as a positive int, so larger damage is capped for display only.
            DamageHitComponent.SetValue((int)Math.Min(-value, int.MaxValue)).PlayHitAnimation();
            view.PlayHitAnimation();
        }
    }

    private void TryPlayHitSound()
    {
        // A sound that falls inside the gap is dropped, not queued.
        if (App.Time.Now >= _nextHitSoundTime)
        {
            _nextHitSoundTime = App.Time.Now + HitSoundGapSeconds;
            SoundPlayer.Instance.PlaySoundByType(SoundType.HIT_IN_NPC);
        }
    }

    private void OnHealthEmpty()
    {
        // Health raises its empty event on every change that leaves it at zero, so unsubscribing
        // is what keeps the death to a single report. Disposing the bleeding stops further ticks.
        _health.HealthEmpty -= OnHealthEmpty;
        _health.HealthChanged -= TryPlayHitSound;
        _bleedingComponent?.Dispose();
        HealthEmpty?.Invoke();
    }
}
