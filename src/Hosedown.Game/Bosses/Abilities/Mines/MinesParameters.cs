namespace Hosedown.Game.Bosses.Abilities.Mines;

/// <summary>Tunes the mines that are strewn over the arena.</summary>
public sealed class MinesParameters() : AbilityParameters(BossAbilityType.MINES)
{
    public required long Damage { get; init; }
    public int MinesCount { get; init; } = 5;

    /// <summary>Seconds that an untouched mine lies armed.</summary>
    public required float WorkingTime { get; init; }

    public required Template<Mine> Mine { get; init; }
}
