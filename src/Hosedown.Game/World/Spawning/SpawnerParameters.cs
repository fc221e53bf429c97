using Hosedown.Game.Shell.Collections;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Loot;

namespace Hosedown.Game.World.Spawning;

/// <summary>A weighted row of the enemies that may appear.</summary>
public sealed record EnemySpawnElement(Template<BaseEnemy> Enemy, int Percent) : IPercentable
{
    public int GetPercent() => Percent;

    public override string ToString() => Enemy().Owner.Name;
}

/// <summary>Which enemies a spawner or a wormhole makes, how strong, and how fast.</summary>
public abstract record EnemySupply
{
    public required IReadOnlyList<EnemySpawnElement> Enemies { get; init; }
    public required int TargetEnemyLevel { get; init; }
    public int MaxLevelDispersion { get; init; }

    /// <summary>The most that may be on their way or alive at once.</summary>
    public int MaxCount { get; init; } = 1;

    /// <summary>The seconds between the starts of two spawns.</summary>
    public float DelayBetweenNextSpawn { get; init; }

    /// <summary>Draws a kind and a level, and brings that enemy to life.</summary>
    public BaseEnemy Create(Application app, SceneObject parent, Vector2 position, SpawnerArea walkArea)
    {
        var enemy = app.Instantiate(WeightRandom.GetByWeight(Enemies)!.Enemy, parent, position);
        var level = app.Random.Range(TargetEnemyLevel - MaxLevelDispersion, TargetEnemyLevel + MaxLevelDispersion);
        enemy.InitializeEnemy(Math.Max(1, level), walkArea);
        return enemy;
    }
}

/// <summary>One wave of one spawner.</summary>
public sealed record WaveParameter : EnemySupply
{
    /// <summary>Whether the wave is one enemy, whatever the counts say.</summary>
    public bool SingleSpawn { get; init; }

    /// <summary>How many enemies the wave has in all.</summary>
    public int NeededCount { get; init; } = 1;
}

/// <summary>A spawner's waves, the first of which is number 1, and the loot that their enemies carry.</summary>
public sealed record SpawnerParameters
{
    public required IReadOnlyList<WaveParameter> WaveParameters { get; init; }
    public DropList? DropList { get; init; }

    /// <summary>The chance in percent that one roll for loot yields something.</summary>
    public int DropResourceChance { get; init; } = 10;

    public bool Loggable { get; init; }
}
