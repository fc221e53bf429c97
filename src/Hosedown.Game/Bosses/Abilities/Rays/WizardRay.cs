namespace Hosedown.Game.Bosses.Abilities.Rays;

/// <summary>One bar of a cross. A cross may open right on the player, so a ray is faint and harmless at first.</summary>
public sealed class WizardRay : BossSkill, ITriggerListener
{
    private const float Thickness = 0.25f;

    public required SpriteRenderer Model { get; init; }
    public required Collider Collider { get; init; }
    public required float WarningSeconds { get; init; }

    public WizardRay Setup(long damage)
    {
        SetDamage(damage);
        Model.FadeTo(1f, WarningSeconds).Eased(Ease.InCubic).Then(() => Collider.Enabled = true);
        return this;
    }

    public WizardRay SetupLenght(float length)
    {
        Owner.LocalScale = new Vector2(length, Thickness);
        return this;
    }

    public void OnTriggerEntered(Collider other) => Hit(other);
}
