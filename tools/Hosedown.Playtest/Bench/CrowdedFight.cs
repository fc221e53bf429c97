/*
 * Holds one stage of the running game at a steady load so that frames can be run under it. The
 * constructor drives the game to the mission, moves the player to one point of the stage and lays
 * the walk area, the embers and the pickups around it. After that, each call to RunFrame refills
 * the enemy and shot slots and only then lets the game advance, so a frame starts with every slot
 * taken. A slot is an index that stays the same for the whole run, whatever currently fills it.
 */
using Hosedown.Content.Templates;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;
using ZMK.SignalBus;

namespace Hosedown.Playtest.Bench;

/// <summary>
/// A room of a late mission kept far fuller than the game ever makes it. Fallen enemies and spent shots are replaced,
/// the firefighter fights back but cannot die, and a save is written every two seconds.
/// </summary>
public sealed class CrowdedFight
{
    private const int Mission = 20;
    private const int Enemies = 40;
    private const int Shots = 200;
    private const int Particles = 1500;
    private const int Pickups = 30;
    private const int EnemyLevel = 3;
    private const int FramesPerSave = 2 * GameTime.FramesPerSecond;
    private const float ShotSpeed = 4f;
    private const double EndlessHealth = 1e12;

    /// <summary>
    /// Shared by the walk area and the ember emitter, so enemies, shots, pickups and particles are
    /// all placed over the same patch.
    /// </summary>
    private static readonly Vector2 Floor = new(6f, 7f);

    private readonly Application _app;
    private readonly IResourceService _wallet;
    private readonly Player _player;
    private readonly EnemyWalkArea _area;
    private readonly WaveParameter _supply;
    private readonly BaseEnemy?[] _enemies;
    private readonly List<BaseProjectile> _shots = [];
    /// <summary>
    /// One flight per shot slot, kept for the whole run. Comparing a shot's data with its slot's
    /// flight tells whether the shot still belongs to that slot.
    /// </summary>
    private readonly CarriedProjectileData[] _flights;

    /// <param name="driver">A game started in the level scene, before its first frame.</param>
    /// <param name="crowd">How many times the usual enemies and shots.</param>
    public CrowdedFight(Driver driver, int crowd = 1)
    {
        (_app, _wallet) = (driver.App, driver.Resolve<IResourceService>());
        // Only enemies and shots grow with the crowd: 2 gives 80 enemies and 400 shots, while
        // pickups stay at 30 and the ember rate at 1500.
        _enemies = new BaseEnemy?[Enemies * crowd];
        _flights =
        [
            .. Enumerable.Range(0, Shots * crowd).Select(_ => new CarriedProjectileData
            {
                Damage = -1,
                MovementSpeed = ShotSpeed,
            }),
        ];
        // The list is built from the enum's values, so a new enemy kind joins the crowd without a
        // change here.
        _supply = new()
        {
            TargetEnemyLevel = EnemyLevel,
            Enemies = [.. Enum.GetValues<EnemyKind>().Select(kind => new EnemySpawnElement(EnemyTemplates.Of(kind), 1))],
        };

        // The lookups below search the running stage, so the mission has to be reached first.
        // Single throws unless there is exactly one stage controller and one player.
        driver.ReachMission(Mission);
        driver.Wait(2.5f);
        var middle = driver.Eyes.All<StageController>().Single().CurrentStage.Owner.Position + new Vector2(4f, 4.5f);
        _player = driver.Eyes.All<Player>().Single();
        _player.HealthComponent.Initialize(EndlessHealth);
        _player.Owner.Get<Body>().Position = middle;
        _area = _app.Instantiate(() => new SceneObject("Crowd").Add(new EnemyWalkArea { Size = Floor }), worldPosition: middle);

        // With a lifetime of 1, the rate is also roughly the number of embers alive at once when
        // the emitter has settled.
        var embers = FireEffects.Embers(FirePalette.Orange) with { Rate = Particles, Lifetime = 1f, Area = Floor };
        _app.Instantiate(
            () => new SceneObject("Embers").Add(new ParticleEmitter(embers)
            {
                PlaysWhenEnabled = true,
                SortingLayer = SortingLayers.VFX,
            }),
            worldPosition: middle);
        for (var i = 0; i < Pickups; i++)
        {
            var coin = driver.Resolve<LootBuilder>().CreateResource(ResourceType.MONEY, 1);
            driver.Resolve<ISignalBusService>().DropPickup(PickupTemplates.Loot, coin, _area.GetWalkablePosition());
        }
    }

    public void RunFrame()
    {
        _app.MakeCurrent();
        ReplaceEnemies();
        ReplaceShots();
        // True on frame 0 as well, then once every FramesPerSave frames.
        if (_app.Time.FrameCount % FramesPerSave == 0)
        {
            _wallet.AppendResourceAmount(ResourceType.MONEY, 1);
        }

        _app.RunFrame();
    }

    private void ReplaceEnemies()
    {
        for (var i = 0; i < _enemies.Length; i++)
        {
            // The pattern fails for null as well as for a dead enemy, so the first call fills the
            // whole array and later calls fill only the gaps.
            if (_enemies[i] is not { IsAlive: true })
            {
                var enemy = _enemies[i] = _supply.Create(_app, _app.Scenes.Active.Root, _area.GetWalkablePosition(), _area);
                // Without this the enemy would count as one in a room not yet entered, which takes
                // no damage, and the player could not thin the crowd.
                enemy.EnablePlayerListening(_player);
            }
        }
    }

    private void ReplaceShots()
    {
        // On the first call the list is empty and grows by one at each index, so i equals Count
        // every time and all slots are fired. On later calls Count is already the full length and
        // only the second branch can apply.
        for (var i = 0; i < _flights.Length; i++)
        {
            // A spent shot may already have been taken from the pool for another flight.
            if (i == _shots.Count)
            {
                _shots.Add(Fire(_flights[i]));
            }
            else if (!_shots[i].IsRunning || _shots[i].Data != _flights[i])
            {
                _shots[i] = Fire(_flights[i]);
            }
        }
    }

    private BaseProjectile Fire(CarriedProjectileData flight)
    {
        var pool = GameObjectPool.Instance;
        var shot = pool.GetObject(EnemyShots.Fireball);
        var (sine, cosine) = MathF.SinCos(_app.Random.Range(0f, MathF.Tau));
        shot.Position = _area.GetAreaPosition();
        // An angle of 0 gives (1, 0) and a quarter turn gives (0, 1), so the direction has length
        // 1. It is set on the slot's own flight before the shot is prepared with it.
        flight.Direction = new Vector2(cosine, sine);
        shot.PrepareProjectile(pool, flight);
        return shot;
    }
}
