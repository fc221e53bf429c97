/*
 * Builds the projectiles that the player's weapons fire, as a new scene object on each call. The
 * five straight shots go through Bullet and differ in picture, collider radius and trail, while
 * Lobbed puts together a grenade with a flight animation, a landing zone and an explosion. All of
 * them get their dripping trail from AddTrail. Their trails start from the shared Spray style, and
 * the variants use a with expression, which copies the record and so leaves Spray as it is for the
 * others.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;

namespace Hosedown.Content.Templates.Combat;

/// <summary>The projectiles of the player's weapons.</summary>
public static class WaterShots
{
    /// <summary>
    /// Applies to the Body child that carries the picture, not to the root with the collider, so a
    /// change here alters the look and leaves the hit radius alone.
    /// </summary>
    private const float BulletScale = 1.25f;

    /// <summary>Drips that a shot sheds on its way.</summary>
    private static readonly ParticleStyle Spray = new()
    {
        Sprite = WaterEffects.Art("droplet"),
        Rate = 40f,
        Lifetime = (0.12f, 0.26f),
        Size = (0.1f, 0.18f),
        EndSize = 0.3f,
        Speed = (0.2f, 0.9f),
        Area = new(0.3f, 0.08f),
        Gravity = new(0f, -5f),
    };

    public static BaseProjectile Drop() => Bullet("shot-drop", radius: 0.12f, Spray);

    public static BaseProjectile Bead() => Bullet("shot-bead", radius: 0.1f, Spray with { Rate = 15f });

    public static BaseProjectile Jet() => Bullet("shot-jet", radius: 0.1f, Spray with { Rate = 110f, Area = new(0.5f, 0.08f) });

    public static BaseProjectile Ice() =>
        Bullet("shot-ice", radius: 0.1f, Spray with { Sprite = WaterEffects.Star, Rate = 60f, Size = (0.18f, 0.32f) });

    public static BaseProjectile Foam() =>
        Bullet("shot-foam", radius: 0.14f, Spray with { Sprite = WaterEffects.Puff, Rate = 20f });

    /// <summary>A thrown shot, which takes the look of the weapon that it came from.</summary>
    public static BaseProjectile Lobbed()
    {
        var root = new SceneObject("Water grenade") { Layer = PhysicsLayers.PlayerShot };
        var body = root.AddChild(new SceneObject("Body") { LocalScale = new(0.8f) });
        AddTrail(root, Spray with { Lifetime = (0.2f, 0.35f) });
        // The curve starts at 1, peaks at 1.4 when progress is 0.5 and returns to 1 at the end, as
        // the sine is zero at both ends. The renderer gets no sprite here, so it shows nothing
        // until one is assigned.
        return root.Add(new GrenadeProjectile
        {
            PoolID = root.Name,
            AmunitionType = AmunitionType.GRENADE,
            Collider = root.Add(new CircleCollider { IsTrigger = true, Enabled = false }),
            GrenadeRenderer = body.Add(new SpriteRenderer { SortingLayer = SortingLayers.Projectiles }),
            Animation = root.Add(new ProjectileAnimation
            {
                ExplosionSound = SoundType.WATER_GRENADE_SHOOT,
                HeightArc = 2.4f,
                AnimationCurve = progress => 1f + (0.4f * MathF.Sin(progress * MathF.PI)),
            }),
            WarningZone = WaterEffects.LandingZone,
            SplittingProjectile = WaterEffects.Explosion,
        });
    }

    private static void AddTrail(SceneObject shot, ParticleStyle trail) =>
        shot.Add(new ParticleEmitter(trail)
        {
            PlaysWhenEnabled = true,
            SortingLayer = SortingLayers.Projectiles,
            SortingOrder = -1,
        });

    /// <summary>
    /// The picture name serves three times: as object name, as sprite name and as PoolID. A new
    /// kind of shot therefore needs its own picture name to have a pool id of its own.
    /// </summary>
    private static SimpleProjectile Bullet(string picture, float radius, ParticleStyle trail)
    {
        var root = new SceneObject(picture) { Layer = PhysicsLayers.PlayerShot };
        AddTrail(root, trail);
        root.AddChild(new SceneObject("Body") { LocalScale = new(BulletScale) })
            .Add(new SpriteRenderer { Sprite = WaterEffects.Art(picture), SortingLayer = SortingLayers.Projectiles });
        return root.Add(new SimpleProjectile
        {
            PoolID = picture,
            AmunitionType = AmunitionType.BULLET,
            Collider = root.Add(new CircleCollider { Radius = radius, IsTrigger = true, IsSwept = true, Enabled = false }),
        });
    }
}
