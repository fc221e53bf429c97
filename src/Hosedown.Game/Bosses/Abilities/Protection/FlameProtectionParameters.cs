namespace Hosedown.Game.Bosses.Abilities.Protection;

/// <summary>Tunes the two flames that circle a boss.</summary>
public sealed class FlameProtectionParameters() : AbilityParameters(BossAbilityType.FLAME_PROTECTION)
{
    public required long Damage { get; init; }
    public float WorkingTime { get; init; } = 10f;

    /// <summary>Seconds for one turn. Only whole turns are made.</summary>
    public float RotateTime { get; init; } = 2f;
}
