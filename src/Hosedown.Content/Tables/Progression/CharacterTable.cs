using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Stats;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The firefighter's base stats, and what his levels cost and bring.</summary>
public static class CharacterTable
{
    private const float BaseHealth = 500f;
    private const float WalkingSpeed = 3.2f;
    private const int Rows = 39;
    private const float DamagePercentPerLevel = 3f;

    public static CharactersConfig Build() => new() { DefaultStats = [new(CharacterType.DEFAULT_CHARACTER, Firefighter())] };

    private static StatsConfig Firefighter() => new()
    {
        Stats = new()
        {
            HealthStat = new(StatType.Health, BaseHealth),
            DamageStat = new(StatType.Damage, 0f, IsPercentValue: true),
            MovementSpeedStat = new(StatType.MoveSpeed, WalkingSpeed),
        },
        Upgrades = [.. Enumerable.Range(1, Rows).Select(Row)],
    };

    /// <summary>Priced for about a level per mission, which makes four times the health by the last boss.</summary>
    private static UpgradeStatsElement Row(int level) => new(
        level,
        MoneyCount: 40 + (30 * level) + (5 * (level * level / 10)),
        TokensCount: 3 + level,
        Upgrades:
        [
            new(StatType.Health, 50 + (5 * (level / 4)), IsPercent: false),
            new(StatType.Damage, DamagePercentPerLevel, IsPercent: true),
        ]);
}
