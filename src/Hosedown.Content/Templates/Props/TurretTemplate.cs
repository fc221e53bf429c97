/*
 * Builds a turret from a level: a fixed plinth, and above it a tower that carries the gun, its
 * heat overlay and the muzzle. Create makes the config before the Turret component, because the
 * range in it also sizes the component that finds the player. Damage and health grow with the
 * level, while range and firing rhythm stay the same. A destroy callback leaves the wreckage
 * effect behind.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.World;
using Hosedown.Game.World.Sorting;
using Hosedown.Game.World.Turrets;

namespace Hosedown.Content.Templates.Props;

/// <summary>A spiked twin gun on a hazard-striped plinth, which fires bursts of three.</summary>
public static class TurretTemplate
{
    private const float BarrelLength = 0.8f;

    private static readonly Sprite Tower = Sprite.Named("world/props/turret-tower");
    private static readonly Vector2 Feet = new(0f, -0.35f);

    public static Turret Create(int level)
    {
        var root = new SceneObject("Turret");
        root.AddFloorGlow(Feet, FirePalette.Orange, width: 2.6f);
        root.AddEmbers(default, FirePalette.Yellow);
        root.AddShadow(Feet - (Vector2.UnitY * 0.1f), scale: 1.4f);
        root.Add(new CircleCollider { Radius = 0.42f, Offset = Feet / 2f, Layer = PhysicsLayers.Obstacle });
        var plinth = root.AddChild("Base", Feet).Add(new SpriteRenderer { Sprite = Sprite.Named("world/props/turret-base") });

        // The muzzle lies on the tower's negative X side, so at angle 0 the gun points left. With
        // angles counted anticlockwise, the starting 90 turns it to point down.
        var tower = root.AddChild(new SceneObject("Tower") { LocalAngle = 90f });
        var gun = tower.Add(new SpriteRenderer { Sprite = Tower.Only("tower") });
        // The heat part is a renderer of its own over the gun, invisible at first, so that its
        // alpha can change without touching the gun.
        var heat = tower.Add(new SpriteRenderer { Sprite = Tower.Only("heat"), Alpha = 0f });
        var muzzle = tower.AddChild("Muzzle", -Vector2.UnitX * BarrelLength);
        var flash = muzzle.Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("world/enemies/effects/flare"),
            Alpha = 0f,
            SortingLayer = SortingLayers.VFX,
        });
        // All three parts sort by the plinth, which does not turn with the tower. The flash is
        // left out because it has its own layer, VFX.
        root.Add(new SortableItem { Anchor = plinth.Owner, Renderers = [plinth, gun, heat] });

        // Damage is 12 at level 1 and 20 at level 5. With 0.22 seconds between three shots, the
        // last leaves 0.44 seconds after the first.
        var config = new TurretConfig
        {
            BaseTurretProperties = new(BaseDamage: 10 + (2 * level), BaseRange: 3.8f, BaseRecharging: 2.4f),
            ContainsShootingQueue = true,
            ProjectilesByQueue = 3,
            DelayBetweenProjectiles = 0.22f,
        };
        // Health is 180 at level 1 and 300 at level 5.
        var turret = root.Add(new Turret
        {
            PlayerFounder = root.AddPlayerFounder(config.BaseTurretProperties.BaseRange),
            HealthComponent = root.AddHostileHealth(Vector2.UnitY * 0.7f, [plinth, gun]),
            TargetMarker = root.AddTarget(root.AddHitBox(new Vector2(0.8f)), Feet, markerScale: 1.15f),
            Payload = new()
            {
                Health = 150f + (30f * level),
                TurretConfig = config,
                TestProjectile = EnemyShots.Pellet,
                TurretTower = tower,
                SpawnParent = muzzle,
                DefaultAngle = 20f,
                LookingAngle = 160f,
                HeatAnimation = root.Add(new TurretHeatAnimation { Heat = heat, Fire = flash }),
            },
        });
        turret.AddDestroyCallback(() => root.LeaveBehind(Wreckage));
        return turret;
    }

    private static ParticleEffect Wreckage() => HostileParts.OneOff(
        "Turret wreckage",
        FireEffects.Steam(12, 0.45f),
        FireEffects.Flash(2.5f, FirePalette.Orange),
        FireEffects.Flames(8, 0.35f),
        FireEffects.Sparks(22, 6f));
}
