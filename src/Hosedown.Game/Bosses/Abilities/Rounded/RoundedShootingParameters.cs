namespace Hosedown.Game.Bosses.Abilities.Rounded;

/// <summary>Tunes the fans of shots that slow down to a stop.</summary>
public sealed class RoundedShootingParameters() : AbilityParameters(BossAbilityType.ROUNDED_SHOOTING)
{
    public required long Damage { get; init; }
    public float MinMovementSpeed { get; init; } = 1f;
    public float MaxMovementSpeed { get; init; } = 4f;
    public float MinLifeTime { get; init; } = 2f;
    public float MaxLifeTime { get; init; } = 5f;
}
