/*
 * Makes the projectiles that bosses fire, with a new object for each call. Weapons are handed the
 * methods themselves as templates, so `RuneGun` refers to `Bullet`, and `Fireball` to
 * `FireballShard`, without building one in advance. Each shot pairs a picture and a trail with a
 * trigger from `AddTip`, and spinning or pulsing is applied to the picture's own object, which
 * leaves the trigger's size alone.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Bosses.Abilities.Fireball;
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Abilities.Rounded;
using Hosedown.Game.World;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;

namespace Hosedown.Content.Templates.Bosses.Hazards;

/// <summary>The hazards that fly.</summary>
internal static class BossShots
{
    private const int Layer = SortingLayers.Projectiles;

    public static MachineGunBurstItem Bullet()
    {
        var shot = new SceneObject("Boss bullet");
        shot.AddPicture(Hazard("ember"), Layer, 1.15f).Owner.Spin(0.5f);
        // For a width of 0.3 the trail's flames are 0.12 to 0.24 in size and start within 0.1 of
        // the centre.
        return shot.Add(new MachineGunBurstItem
        {
            Collider = AddTip(shot, 0.15f),
            Effect = shot.AddFire(Layer, Trail(0.3f, 45f)),
        });
    }

    /// <summary>Three runes under the wizard's hands, from which his bullets spring.</summary>
    public static MachineGunBurstPrefab RuneGun()
    {
        // The muzzles form a shallow V, with the middle one 0.35 lower than the outer two.
        var gun = new SceneObject("Rune gun");
        SceneObject[] muzzles =
        [
            .. new Vector2[] { new(-0.55f, 0f), new(0f, -0.35f), new(0.55f, 0f) }.Select(at => gun.AddChild("Muzzle", at)),
        ];
        foreach (var muzzle in muzzles)
        {
            muzzle.AddPicture(Hazard("rune"), Layer, 0.9f).Owner.Spin(1f);
            muzzle.AddSteadyFire(SortingLayers.VFX, Ring(1f, 0.3f));
        }

        // `Bullet` is passed, not called, so a bullet is made only when the template is used.
        return gun.Add(new MachineGunBurstPrefab { Item = Bullet, ItemsPositions = muzzles });
    }

    public static ExplosionFireballItem Fireball()
    {
        var shot = new SceneObject("Fireball");
        shot.AddPicture(Hazard("fireball"), Layer, 1.15f).Owner.Pulse(new Vector2(0.05f, -0.07f), 0.15f);
        // The margin over a shard is 0.38 - 0.12 = 0.26. Changing either radius or the flight
        // speeds alters it, so check them together. The burst is wrapped in a lambda and is not
        // built until the fireball needs it.
        return shot.Add(new ExplosionFireballItem
        {
            // Wider than a shard by more than one step of flight, so that the shards start clear of the wall it burst on.
            Collider = AddTip(shot, 0.38f),
            Effect = shot.AddFire(Layer, Trail(0.7f, 60f), Smoke with { Rate = 20f }),
            BulletSpeed = 7f,
            SubItem = FireballShard,
            ExposionParticle = () => HostileParts.OneOff("Fireball burst", Explosion(0.8f)),
        });
    }

    /// <summary>
    /// The pulse widens the shot while it flattens it, and the reverse.
    /// </summary>
    public static RoundedProjectile LavaShot()
    {
        var shot = new SceneObject("Lava shot");
        shot.AddPicture(Hazard("lava-shot"), Layer).Owner.Pulse(new Vector2(0.1f, -0.1f), 0.4f);
        return shot.Add(new RoundedProjectile
        {
            Collider = AddTip(shot, 0.15f),
            Effect = shot.AddFire(Layer, Trail(0.22f, 10f)),
        });
    }

    /// <summary>
    /// Sets no `SubItem`, so the splitting ends with the shards.
    /// </summary>
    private static ExplosionFireballSubItem FireballShard()
    {
        var shot = new SceneObject("Fireball shard");
        return shot.Add(new ExplosionFireballSubItem
        {
            Model = shot.AddPicture(Hazard("fireball"), Layer, 0.42f),
            Collider = AddTip(shot, 0.12f),
            Effect = shot.AddFire(Layer, Trail(0.22f, 30f)),
            ExposionParticle = () => HostileParts.OneOff("Shard burst", Flash(1f, 0.2f), Sparks with { Burst = 4 }),
        });
    }

    /// <summary>
    /// Live from the start, unlike the floor hazards' areas, which begin disabled.
    /// </summary>
    private static CircleCollider AddTip(SceneObject shot, float radius) =>
        shot.Add(new CircleCollider { Radius = radius, IsTrigger = true, Layer = PhysicsLayers.EnemyShot });
}
