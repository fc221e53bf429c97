namespace Hosedown.Game.Progression.Account;

/// <summary>The experience needed to leave one account level.</summary>
public sealed record PlayerProgressSetup(int Level, long NeededProgress);

/// <summary>The account levels, numbered from 1 in the order of their needs.</summary>
public sealed class PlayerProgressConfig(IEnumerable<long> neededProgress)
{
    private readonly PlayerProgressSetup[] _rows = [.. neededProgress.Select((need, i) => new PlayerProgressSetup(i + 1, need))];

    public int LastLevel => _rows.Length;

    public PlayerProgressSetup GetProgressSetup(int level) =>
        _rows.ElementAtOrDefault(level - 1)
        ?? throw new ArgumentException($"Progress container not contains setup with level:{level}");
}
