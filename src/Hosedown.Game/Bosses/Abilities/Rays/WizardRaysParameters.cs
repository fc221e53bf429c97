namespace Hosedown.Game.Bosses.Abilities.Rays;

/// <summary>Tunes the spinning crosses of rays.</summary>
public sealed class WizardRaysParameters() : AbilityParameters(BossAbilityType.WIZARD_RAYS)
{
    public required long Damage { get; init; }

    /// <summary>Crosses in one cast.</summary>
    public int RaysCount { get; init; } = 3;

    public int RayLenght { get; init; } = 3;
    public required Template<WizardRayItem> WizardRay { get; init; }
}
