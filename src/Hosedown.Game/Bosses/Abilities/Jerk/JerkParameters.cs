namespace Hosedown.Game.Bosses.Abilities.Jerk;

/// <summary>Tunes the dash along a marked lane.</summary>
public sealed class JerkParameters() : AbilityParameters(BossAbilityType.JERK)
{
    public required long Damage { get; init; }

    /// <summary>Whole seconds between the finished warning and the dash.</summary>
    public long DelayBeforeJerking { get; init; }
}
