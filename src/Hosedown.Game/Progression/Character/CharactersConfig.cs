/*
 * Finds a character's stats by scanning a list for its type. The first matching row wins, and a
 * type without a row throws, so every playable character needs one.
 */
using Hosedown.Game.Progression.Stats;

namespace Hosedown.Game.Progression.Character;

/// <summary>The stats of one character.</summary>
public sealed record DefaultCharStat(CharacterType Type, StatsConfig BaseStats);

/// <summary>The stats of every playable character.</summary>
public sealed class CharactersConfig
{
    public required IReadOnlyList<DefaultCharStat> DefaultStats { get; init; }

    public StatsConfig Get(CharacterType type) =>
        DefaultStats.FirstOrDefault(row => row.Type == type)?.BaseStats
        ?? throw new ArgumentException($"Can not find stats for character with type:{type}");
}
