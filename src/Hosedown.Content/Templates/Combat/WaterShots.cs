using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;

namespace Hosedown.Content.Templates.Combat;

/// <summary>The projectiles of the player's weapons.</summary>
public static class WaterShots
{
    public static BaseProjectile Drop() => Bullet("shot-drop", radius: 0.12f);

    public static BaseProjectile Bead() => Bullet("shot-bead", radius: 0.1f);

    public static BaseProjectile Jet() => Bullet("shot-jet", radius: 0.1f);

    public static BaseProjectile Ice() => Bullet("shot-ice", radius: 0.1f);

    public static BaseProjectile Foam() => Bullet("shot-foam", radius: 0.14f);

    /// <summary>A thrown shot, which takes the look of the weapon that it came from.</summary>
    public static BaseProjectile Lobbed()
    {
        var root = new SceneObject("Water grenade") { Layer = PhysicsLayers.PlayerShot };
        var body = root.AddChild(new SceneObject("Body") { LocalScale = new(0.8f) });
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

    private static SimpleProjectile Bullet(string picture, float radius)
    {
        var root = new SceneObject(picture) { Layer = PhysicsLayers.PlayerShot };
        root.Add(new SpriteRenderer { Sprite = WaterEffects.Art(picture), SortingLayer = SortingLayers.Projectiles });
        return root.Add(new SimpleProjectile
        {
            PoolID = picture,
            AmunitionType = AmunitionType.BULLET,
            Collider = root.Add(new CircleCollider { Radius = radius, IsTrigger = true, IsSwept = true, Enabled = false }),
        });
    }
}
