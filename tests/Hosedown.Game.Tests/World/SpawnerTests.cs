/*
 * Checks how a spawner works through its waves: how many enemies come, how many stand at once,
 * when a wave counts as complete, and when enemies start to fight. The tests enable a wave by its
 * number, let game time pass, and clear the room through the spawner. Completions are counted by a
 * handler that is attached before any wave is enabled.
 */
using Hosedown.Content.Tables;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Tests.World;

public sealed class SpawnerTests : IDisposable
{
    private readonly Arena _arena = new();
    private int _completions;

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void EachWaveBringsExactlyItsCountKeepsToItsCapAndCompletesOnceWhenAllAreGone()
    {
        (WaveParameter Wave, int Total, int MostAtOnce)[] waves =
        [
            (Wave(needed: 5, atOnce: 2), 5, 2),
            (Wave(needed: 2, atOnce: 6), 2, 2),
            (Wave(needed: 9, atOnce: 0) with { SingleSpawn = true }, 1, 1),
        ];
        var spawner = AddSpawner([.. waves.Select(row => row.Wave)]);
        // Waves are numbered from 1, so with three of them both 0 and 4 are refused.
        Assert.False(spawner.TryEnableSpawner(0));
        Assert.False(spawner.TryEnableSpawner(waves.Length + 1));

        for (var number = 1; number <= waves.Length; number++)
        {
            Assert.True(spawner.TryEnableSpawner(number));
            var (total, mostAtOnce) = (0, 0);
            // Each round gives the spawner five seconds to refill the room and then clears it; an
            // empty room ends the loop. Five needed with two at once come as 2, 2 and 1.
            for (Game.Run(5f); Game.All<BaseEnemy>() is [_, ..] alive; Game.Run(5f))
            {
                // While anyone is alive, only the earlier waves may have been completed.
                Assert.Equal(number - 1, _completions);
                Assert.All(alive, enemy => Assert.Equal(4, enemy.Level));
                (total, mostAtOnce) = (total + alive.Count, Math.Max(mostAtOnce, alive.Count));
                spawner.DestroyAllUnits();
            }

            Assert.Equal((waves[number - 1].Total, waves[number - 1].MostAtOnce, number), (total, mostAtOnce, _completions));
        }
    }

    [Fact]
    public void AWaveIsNotCompleteWhileASpawnIsOnItsWayAndAClearedRoomGetsNoLatecomers()
    {
        var spawner = AddSpawner([Wave(needed: 2, atOnce: 2) with { DelayBetweenNextSpawn = 2.1f }]);
        spawner.TryEnableSpawner(1);
        Game.RunUntil(() => Game.All<BaseEnemy>().Count == 1);
        // The first enemy is gone but the second is still waiting out its 2.1 second delay, so an
        // empty room must not complete the wave.
        spawner.DestroyAllUnits();
        Game.Run(0.05f);

        // Disabling must also call off the spawn on its way: eight seconds later nobody has come.
        spawner.DisableSpawner();
        Game.Run(8f);
        Assert.Empty(Game.All<BaseEnemy>());
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void EnemiesIgnoreThePlayerAndHisShotsUntilTheyAreMadeAggressive()
    {
        var spawner = AddSpawner([Wave(needed: 1, atOnce: 1)]);
        spawner.TryEnableSpawner(1);
        Game.Run(12f);
        var enemy = Game.One<BaseEnemy>();
        _arena.Shoot(enemy, damage: 1000);
        Assert.Equal(0f, enemy.GetHealthComponentIfExist().GetHealthRatio);
        Assert.Equal(0, _arena.PlayerLoss);

        // The enemy that was shot for 1000 must still be there to hurt the player once it is made
        // aggressive.
        spawner.SetAggressiveEnemies(_arena.Player);
        Game.RunUntil(() => _arena.PlayerLoss > 0);
    }

    private static WaveParameter Wave(int needed, int atOnce) => new()
    {
        Enemies = [new(EnemyTemplates.Of(EnemyKind.Spearman), Percent: 100)],
        TargetEnemyLevel = 4,
        NeededCount = needed,
        MaxCount = atOnce,
    };

    private Spawner AddSpawner(WaveParameter[] waves)
    {
        var spawner = _arena.Add(
            () => SpawnerTemplate.Create(new Vector2(3f), waves, DropTables.ForEnemies(4)), new Vector2(0f, 3f));
        spawner.SpawnerComplete += _ => _completions++;
        return spawner;
    }
}
