/*
 * Runs one armed wave at a time. TryEnableSpawner sets the counters, OnStep starts a Spawn routine
 * whenever the cap and the delay allow, and Remove closes the wave after the last enemy is gone.
 * An enemy is counted in _pending from its start until it exists, then in _activeEnemies, so that
 * neither the cap nor the completion test overlooks one on its way. InjectDependencies must come
 * before the first spawn.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Loot;

namespace Hosedown.Game.World.Spawning;

/// <summary>Brings a room's enemies in, a wave at a time, and reports when a wave is beaten.</summary>
public sealed class Spawner : Component
{
    public const string SpawnEffectId = "EnemySpawnEffectID";
    public const float WaitSpawnEffectTime = 1f;

    private const float ShortestLeadIn = 1f;
    private const float LongestLeadIn = 3f;

    private readonly List<BaseEnemy> _activeEnemies = [];
    private EnemyLootRoller _loot = null!;
    private GameObjectPool _pool = null!;
    private SoundPlayer _soundPlayer = null!;
    private WaveParameter? _currentWaveParameter;
    private Player? _target;
    private bool _spawnAggressiveEnemies;
    /// <summary>
    /// Stays true after the last start, because Remove needs it to tell a running wave from one
    /// that was called off.
    /// </summary>
    private bool _canSpawn;
    private int _leftToStart;
    private int _pending;
    private float _timerToNextSpawn;

    /// <summary>Raised once for each armed wave, when all its enemies have come and gone.</summary>
    public event Action<Spawner>? SpawnerComplete;

    public required SpawnerParameters SpawnerParameters { get; init; }
    public required EnemySpawnerArea SpawnerArea { get; init; }

    public bool SpawnerExecutingComplete { get; private set; }
    public int WaveParametersCount => SpawnerParameters.WaveParameters.Count;

    public void InjectDependencies(
        LootBuilder lootBuilder, PotionBuilder potionBuilder, GameObjectPool pool, SoundPlayer soundPlayer)
    {
        _loot = new EnemyLootRoller(SpawnerParameters, lootBuilder, potionBuilder, App.Random);
        _pool = pool;
        _soundPlayer = soundPlayer;
    }

    /// <summary>Arms the wave of a number, counted from 1, if the spawner has one.</summary>
    public bool TryEnableSpawner(int waveIndex)
    {
        if (waveIndex < 1 || waveIndex > WaveParametersCount)
        {
            return false;
        }

        var wave = _currentWaveParameter = SpawnerParameters.WaveParameters[waveIndex - 1];
        // At least one enemy is started even for a NeededCount of 0, since only the removal of an
        // enemy can complete a wave.
        _leftToStart = wave.SingleSpawn ? 1 : Math.Max(1, wave.NeededCount);
        (_canSpawn, _timerToNextSpawn, SpawnerExecutingComplete) = (true, 0f, false);
        return true;
    }

    public void SetAggressiveEnemies(Player? target)
    {
        (_target, _spawnAggressiveEnemies) = (target, true);
        _activeEnemies.ForEach(enemy => enemy.EnablePlayerListening(target));
    }

    /// <summary>
    /// Affects later spawns only; enemies already alive keep listening for the player.
    /// </summary>
    public void CanSpawnNonAggressiveEnemies() => _spawnAggressiveEnemies = false;

    /// <summary>Calls the wave off: nothing more appears, not even what was on its way, and no completion is reported.</summary>
    public void DisableSpawner()
    {
        // Enemies already alive stay in _activeEnemies. Their deaths report nothing while the
        // spawner is off, but they count toward the cap and the completion of a wave armed before
        // they die.
        _canSpawn = false;
        _pending = 0;
        StopAllRoutines();
    }

    /// <summary>
    /// Walks a copy, because destroying an enemy leads to Remove, which changes the list.
    /// </summary>
    public void DestroyAllUnits() => Array.ForEach([.. _activeEnemies], enemy => enemy.Destroy());

    protected override void OnStep()
    {
        // With a MaxCount of 2 and a NeededCount of 3, the third start waits until one of the
        // first two enemies is removed. The delay does not count down while the cap holds.
        if (!_canSpawn || _leftToStart == 0 || _currentWaveParameter is not { } wave
            || (!wave.SingleSpawn && _pending + _activeEnemies.Count >= wave.MaxCount))
        {
            return;
        }

        if (_timerToNextSpawn > 0f)
        {
            _timerToNextSpawn -= GameTime.StepLength;
            return;
        }

        _leftToStart--;
        _pending++;
        _timerToNextSpawn = wave.DelayBetweenNextSpawn;
        StartRoutine(Spawn(wave));
    }

    private IEnumerable<Wait> Spawn(WaveParameter wave)
    {
        // The lead-in of 1 to 3 seconds and the effect of 1 second put the enemy 2 to 4 seconds
        // after its start, so routines overlap when the delay is shorter.
        yield return Wait.Seconds(App.Random.Range(ShortestLeadIn, LongestLeadIn));

        var position = SpawnerArea.GetWalkablePosition();
        var effect = _pool.GetObjectByID<PoolableParticleSystem>(SpawnEffectId);
        effect.Position = position;
        effect.Play();
        yield return Wait.Seconds(WaitSpawnEffectTime);

        var enemy = wave.Create(App, Owner, position, SpawnerArea);
        enemy.AddPostDestroyCallback(() => Remove(enemy));
        enemy.SetLoggable(SpawnerParameters.Loggable);
        // Read only now, so a change of mood during the lead-in still applies to this enemy.
        if (_spawnAggressiveEnemies)
        {
            enemy.EnablePlayerListening(_target);
        }
        else
        {
            enemy.DisablePlayerListening();
        }

        _loot.GiveLootTo(enemy);
        _activeEnemies.Add(enemy);
        _pending--;
        _soundPlayer.PlaySoundByType(SoundType.ENEMY_SPAWN);
    }

    private void Remove(BaseEnemy enemy)
    {
        _activeEnemies.Remove(enemy);
        // If the last living enemy dies while another is on its way, _pending is still 1 and the
        // wave stays open.
        if (_canSpawn && _leftToStart == 0 && _pending == 0 && _activeEnemies.Count == 0)
        {
            (_canSpawn, SpawnerExecutingComplete) = (false, true);
            // The flags are set before the event, so a handler may arm the next wave at once
            // without having its state overwritten.
            SpawnerComplete?.Invoke(this);
        }
    }
}
