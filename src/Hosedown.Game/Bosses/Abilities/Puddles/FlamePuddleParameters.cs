namespace Hosedown.Game.Bosses.Abilities.Puddles;

/// <summary>Tunes the trail of burning puddles.</summary>
public sealed class FlamePuddleParameters() : AbilityParameters(BossAbilityType.FLAME_PUDDLE)
{
    public required long Damage { get; init; }
    public int PuddleCount { get; init; } = 10;

    /// <summary>A puddle burns for half a second for each loop, and one more.</summary>
    public int LoopsCount { get; init; } = 4;
}
