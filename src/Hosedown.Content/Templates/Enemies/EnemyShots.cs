/*
 * Holds the templates for hostile shots: three bullets, a laser and a bomb. Each template is a
 * function that builds a new scene object when called, so reading a property creates nothing.
 * Bullets share one builder, whereas the laser is a line with a separate tip that does the
 * hitting, and the bomb brings its own warning zone and blast. These follow-up objects are also
 * passed as functions, to be built when they are needed.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Projectiles.Lasers;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>What enemies and turrets fire.</summary>
public static class EnemyShots
{
    private const string Art = "world/enemies/";

    /// <summary>
    /// One sprite shared by the laser's flash, its impact and the bomb's blast, so a new drawing
    /// changes all three.
    /// </summary>
    private static readonly Sprite Flare = Sprite.Named(Art + "effects/flare");

    public static Template<BaseProjectile> Fireball { get; } = () => Bullet("fireball", radius: 0.12f);
    public static Template<BaseProjectile> Pellet { get; } = () => Bullet("pellet", radius: 0.09f);
    public static Template<BaseProjectile> Arrow { get; } = () => Bullet("arrow", radius: 0.08f);
    public static Template<BaseProjectile> Laser { get; } = CreateLaser;
    public static Template<BaseProjectile> Bomb { get; } = CreateBomb;

    /// <summary>
    /// The name picks the sprite and, with a prefix, the pool id: "arrow" loads
    /// world/enemies/shots/arrow and pools as "Enemy arrow". A new bullet needs a drawing of that
    /// name.
    /// </summary>
    private static SimpleProjectile Bullet(string name, float radius)
    {
        var shot = new SceneObject(name);
        shot.Add(new SpriteRenderer { Sprite = Sprite.Named($"{Art}shots/{name}"), SortingLayer = SortingLayers.Projectiles });
        return shot.Add(new SimpleProjectile
        {
            PoolID = $"Enemy {name}",
            AmunitionType = AmunitionType.BULLET,
            EnemyProjectile = true,
            Collider = shot.Add(new CircleCollider
            {
                Radius = radius,
                IsTrigger = true,
                IsSwept = true,
                Layer = PhysicsLayers.EnemyShot,
            }),
        });
    }

    private static LaserProjectile CreateLaser()
    {
        var laser = new SceneObject("Laser");
        var tip = laser.AddChild("Tip");
        // Two masks split the work: the beam's ray looks for walls, while the hit on the tip looks
        // for the player.
        return laser.Add(new LaserProjectile
        {
            PoolID = "Enemy laser",

            // On a layer that meets nothing: the tip does the hitting.
            Collider = laser.Add(new CircleCollider { IsTrigger = true }),
            RaycastLayerMask = PhysicsLayers.Walls,
            Line = laser.Add(new LineRenderer
            {
                Sprite = Sprite.Named(Art + "shots/beam"),
                Width = 0.28f,
                SortingLayer = SortingLayers.Projectiles,
            }),
            StartPoint = laser.AddChild("Flash").Add(new SpriteRenderer
            {
                Sprite = Flare,
                Size = new(0.65f),
                SortingLayer = SortingLayers.VFX,
            }),
            LaserHit = tip.Add(new LaserProjectileHit
            {
                Particle = tip.AddEmitter("Sparks", default, FireEffects.Sparks(12, 4f)),
                Explosion = LaserImpact,
                LayerMask = LayerMask.Of(PhysicsLayers.Player),
            }),
        });
    }

    private static ShortFrameAnimation LaserImpact()
    {
        // One frame for each size. The turn grows with the size, so 0.6 is turned by 36 degrees
        // and 1.15 by 69, which makes the burst spin as it swells and shrinks. The repeated 0.35
        // holds the last picture for a second frame.
        float[] sizes = [0.6f, 1.15f, 1f, 0.7f, 0.35f, 0.35f];
        var impact = new SceneObject("Laser impact");
        return impact.Add(new ShortFrameAnimation
        {
            CurrentSprite = impact.Add(new SpriteRenderer { SortingLayer = SortingLayers.VFX }),
            SpriteOrder = [.. sizes.Select(size => Flare.Posed(new Pose("burst")
            {
                Scale = new(size),
                Turn = 60f * size,
                Pivot = new(56f),
            }))],
            FrameDelay = 45,
        });
    }

    private static GrenadeProjectile CreateBomb()
    {
        var bomb = new SceneObject("Bomb");
        // The curve is a parabola that is 1 at both ends and peaks at 1 + 1.4 * 0.25 = 1.35
        // halfway. The blast is built anew by each call of its function, with styles that are
        // layered in the order given.
        return bomb.Add(new GrenadeProjectile
        {
            PoolID = "Enemy bomb",
            AmunitionType = AmunitionType.GRENADE,
            Collider = bomb.Add(new CircleCollider { IsTrigger = true, Layer = PhysicsLayers.Hazard }),
            GrenadeRenderer = bomb.Add(new SpriteRenderer
            {
                Sprite = Sprite.Named(Art + "shots/bomb"),
                SortingLayer = SortingLayers.Projectiles,
            }),
            Animation = bomb.Add(new ProjectileAnimation
            {
                ExplosionSound = SoundType.FIRE_GRENADE_SHOOT,
                HeightArc = 3f,
                AnimationCurve = progress => 1f + (1.4f * progress * (1f - progress)),
            }),
            WarningZone = BombZone,
            SplittingProjectile = () => HostileParts.OneOff(
                "Blast",
                FireEffects.Steam(6, 0.5f) with { Color = FireEffects.Soot },
                FireEffects.Flash(3f, FirePalette.Orange),
                new ParticleStyle { Sprite = Flare, Burst = 1, Lifetime = 0.25f, Size = 1.4f, EndSize = 1.8f },
                FireEffects.Shockwave(2.3f, FirePalette.Yellow),
                FireEffects.Flames(12, 0.7f),
                FireEffects.Sparks(16, 6f)),
        });
    }

    private static WarningZone BombZone()
    {
        var zone = new SceneObject("Bomb zone");
        var disc = Sprite.Named("world/effects/landing-zone");
        // A single disc that starts small and spreads over its one second of life, as a countdown
        // inside the zone. That second is fixed here and not taken from the bomb's flight, so a
        // change of flight time does not carry over.
        var closingIn = new ParticleStyle
        {
            Sprite = disc,
            Color = FirePalette.Orange,
            Burst = 1,
            Lifetime = 1f,
            Size = 0.2f,
            EndSize = 10f,
            FadeOut = 0.01f,
        };
        // Radius takes the renderer of the still disc, not a number. The moving disc uses the same
        // sprite on the same ground layer, so the two have the same outline.
        return zone.Add(new WarningZone
        {
            Radius = zone.Add(new SpriteRenderer
            {
                Sprite = disc,
                Color = Color.Hex(0xFF4B3E, 0.55f),
                SortingLayer = SortingLayers.Ground,
            }),
            RadiusEffect = zone.Add(new ParticleEmitter(closingIn) { SortingLayer = SortingLayers.Ground }),
        });
    }
}
