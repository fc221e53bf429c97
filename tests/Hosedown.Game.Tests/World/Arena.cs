/*
 * Runs a test game whose scene holds the player rig, its canvas and a baked floor, and gives tests
 * short ways to put things round the player. The constructor opens the scene, bakes the floor and
 * waits for the player to be installed, so the player is ready as soon as an arena exists. Walls
 * change the navigation surface kept here, enemies are started on a walk area of their own, and
 * shots are handed straight to their target without any flight.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Combat;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Tests.World;

/// <summary>A bare floor with the real player standing at its centre, unarmed, for hostile things to be put round.</summary>
public sealed class Arena : IDisposable
{
    private readonly NavigationSurface _surface;

    public Arena()
    {
        Game.App.Scenes.Add(nameof(Arena), scene => scene.AddPlayerRig(scene.AddSceneCanvas()));
        Game.Open(nameof(Arena));
        _surface = Game.Root.Add(new NavigationSurface
        {
            Floor = [Rect.Around(Vector2.Zero, new(16f))],
            Obstacles = PhysicsLayers.Scenery,
        });
        _surface.Bake();
        var rig = Game.One<PlayerRig>();
        var installing = rig.Install(searchPeriod: 0.25f);
        // The install finishes only as the game runs, so frames are run until it is done; the
        // player is read after that.
        Game.RunUntil(() => installing.IsCompleted);
        rig.Release();
        Player = rig.PlayerInstaller.CurrentPlayer!;
    }

    public TestGame Game { get; } = new();
    public Player Player { get; }
    public long PlayerLoss => LossOf(Player.HealthComponent);

    /// <summary>
    /// Rounds to a whole number: 100 at most with 92.6 left is a loss of 7.
    /// </summary>
    public static long LossOf(HealthComponent health) => (long)Math.Round(health.MaxHealth - health.CurrentHealth);

    public T Add<T>(Template<T> template, Vector2 position)
        where T : Component => Game.App.Instantiate(template, worldPosition: position);

    public void AddWall(Rect area)
    {
        Game.Root.AddChild("Wall", area.Center).Add(new BoxCollider { Size = area.Size, Layer = PhysicsLayers.Wall });
        // The floor was baked before this collider existed, so it is baked again to take the wall
        // in.
        _surface.Bake();
    }

    public BaseEnemy AddEnemy(EnemyKind kind, Vector2 position, int level = 1, bool elite = false)
    {
        var enemy = Add(EnemyTemplates.Of(kind, elite), position);
        enemy.InitializeEnemy(level, Game.Root.AddChild("Walk area", position).Add(new EnemyWalkArea { Size = Vector2.One }));
        return enemy;
    }

    /// <summary>Has a shot of the player's arrive at a target at once.</summary>
    public void Shoot(ICollisionCatcher target, long damage)
    {
        var pool = GameObjectPool.Instance;
        var shot = pool.GetObject(EnemyShots.Pellet);
        // Damage travels as a negative change of health, so callers pass a positive amount: 20
        // becomes -20.
        shot.PrepareProjectile(pool, new()
        {
            Dealer = Player.Owner,
            DealerType = DealerType.PLAYER,
            Damage = -damage,
            Direction = Vector2.One,
        });
        target.CollisionCatched(shot);
        pool.ReturnObject(shot);
    }

    public void Dispose() => Game.Dispose();
}
