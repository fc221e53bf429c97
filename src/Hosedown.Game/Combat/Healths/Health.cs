using Hosedown.Game.Combat.Skills;

namespace Hosedown.Game.Combat.Healths;

/// <summary>A whole number of health points between nothing and a maximum. Each change raises exactly one of its events.</summary>
public sealed class Health(double initialHealth)
{
    public event Action? HealthEmpty;
    public event Action? HealthChanged;

    public double MaxHealth { get; } = initialHealth;
    public double CurrentHealth { get; private set; } = initialHealth;

    /// <summary>The share that is lost: 0 is full health.</summary>
    public float HealthRatio => (float)(1.0 - ((float)CurrentHealth / MaxHealth));

    public void ApplyHealth(double healthValue)
    {
        CurrentHealth = (long)Math.Clamp((float)healthValue + (float)CurrentHealth, 0f, (float)MaxHealth);
        (CurrentHealth <= 0 ? HealthEmpty : HealthChanged)?.Invoke();
    }

    public void ApplyPercentFromHealth(float percent) =>
        ApplyHealth((long)Math.Clamp(percent.AsValue() * (float)MaxHealth, 0f, (float)MaxHealth));
}
