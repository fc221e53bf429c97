namespace Hosedown.Game.Bosses.Abilities.Laser;

/// <summary>Tunes the beam that sweeps across the player.</summary>
public sealed class LaserParameters() : AbilityParameters(BossAbilityType.LASER)
{
    public required long Damage { get; init; }
    public float LaserWidth { get; init; } = 0.1f;

    /// <summary>The whole sweep in degrees, centred on the player.</summary>
    public float RotarionDispersionRange { get; init; } = 30f;

    public required Template<LaserCaster> Caster { get; init; }
}
