/*
 * Builds the laser that bosses fire, and the lane and armour of a dash. The laser is an object of
 * its own, while the lane and armour are added under a boss and start inactive, so nothing of them
 * shows until they are switched on. Laser and lane both draw their line with a `SimpleLaser`, but
 * only the laser's has a collider, a detector and sparks.
 */
using Hosedown.Content.Sounds;
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;

namespace Hosedown.Content.Templates.Bosses.Hazards;

/// <summary>The laser, and the lane that warns of a dash.</summary>
internal static class Beams
{
    /// <summary>Longer than the diagonal of any arena.</summary>
    private const float Length = 18f;

    public static LaserCaster Laser()
    {
        // Sizes the sweep picture alone; the beam itself uses `Length`.
        const float warningLength = 10f;

        var caster = new SceneObject("Laser");
        var beam = caster.AddChild("Beam");
        var sparks = caster.AddChild("Sparks");
        // A flash lives 0.12 seconds at 20 a second, so two or three overlap and the glow does not
        // go out between them. The sparks spray up to 70 degrees to either side of the object's
        // own direction.
        sparks.AddSteadyFire(
            SortingLayers.VFX, Flash(1.6f, 0.12f) with { Rate = 20f }, Sparks with { Rate = 60f, Direction = (-70f, 70f) });
        // The hum starts at volume 0 and the sweep picture at alpha 0, so neither is noticed until
        // its value is raised.
        return caster.Add(new LaserCaster
        {
            Laser = beam.Add(new SimpleLaser
            {
                LineRenderer = beam.Add(new LineRenderer { Sprite = Hazard("beam"), SortingLayer = SortingLayers.Projectiles }),
                LaserCollider = beam.Add(new BoxCollider { IsTrigger = true, Layer = PhysicsLayers.Hazard }),
                CollisionDetector = beam.Add(new LaserCollisionDetector()),
                Sparks = sparks,
                Layer = PhysicsLayers.Walls,
                LineLenght = Length,
                LineWidth = 0.3f,
            }),
            LaserEffect = caster.AddFire(SortingLayers.VFX,
            [
                .. Gathering(1.1f, 1f),
                new()
                {
                    Sprite = Hazard("guard-flame"),
                    Rate = 14f,
                    Duration = 2.7f,
                    Lifetime = 0.2f,
                    Size = (0.6f, 0.85f),
                    Angle = (0f, 60f),
                },
            ]),
            LaserLoop = caster.Add(new AudioSource
            {
                Clip = BossSounds.LaserHum,
                Group = nameof(MixerGroup.WeaponNPC),
                Loops = true,
                Volume = 0f,
            }),
            SweepWarning = caster.AddChild("Sweep").Add(new SpriteRenderer
            {
                Sprite = Hazard("sweep"),
                Size = new Vector2(warningLength),
                Detail = 2f,
                Alpha = 0f,
                SortingLayer = SortingLayers.Ground,
                SortingOrder = 2,
            }),
        });
    }

    public static JerkWarnCaster AddLane(SceneObject boss, float width)
    {
        var lane = boss.AddChild(new SceneObject("Dash lane") { ActiveSelf = false });
        // A new arrow every ninth of a second at speed 9 keeps the arrows one unit apart, and each
        // covers about 4 units in its life. Order 3 draws them over the lane, which has order 2.
        lane.AddSteadyFire(SortingLayers.Ground, new ParticleStyle
        {
            Sprite = Hazard("chevron"),
            Rate = 9f,
            Lifetime = 0.45f,
            Size = width * 0.4f,
            Speed = 9f,
            Direction = 0f,
            FollowsEmitter = true,
        }).SortingOrder = 3;

        var line = lane.Add(new LineRenderer { Sprite = Hazard("lane"), SortingLayer = SortingLayers.Ground, SortingOrder = 2 });
        // Without a collider this line only warns. It uses the `ArenaBounds` layer, where the
        // laser uses `Walls`.
        var beam = lane.Add(new SimpleLaser
        {
            LineRenderer = line,
            Layer = PhysicsLayers.ArenaBounds,
            LineLenght = Length,
            LineWidth = width,
        });
        return lane.Add(new JerkWarnCaster { Laser = beam });
    }

    /// <summary>
    /// `BossRig` passes the same dash radius here that it doubles for the lane's width, so the
    /// armour is as wide as the lane: 0.85 gives 1.7.
    /// </summary>
    public static JerkArmor AddArmor(SceneObject boss, float radius)
    {
        var armor = boss.AddChild(new SceneObject("Dash armour") { ActiveSelf = false });
        armor.AddSteadyFire(SortingLayers.Ground, Ring(radius * 2.2f, 0.25f) with { Rate = 6f, FollowsEmitter = true });
        armor.AddSteadyFire(SortingLayers.Default, Flames with
        {
            Rate = 90f,
            Radius = (radius * 0.8f, radius),
            Size = (0.5f, 0.8f),
        });
        // The collider comes from `AddArea` and is disabled, so it needs enabling as well as the
        // armour's object being made active.
        return armor.Add(new JerkArmor { ArmorCollider = GroundHazards.AddArea(armor, radius) });
    }
}
