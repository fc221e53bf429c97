/*
 * Builds the meteor, mine, flame puddle and ray cross, each as a root object that carries the
 * hazard's component. The methods only set the starting state: pictures may begin transparent,
 * tiny or inactive, and the colliders begin disabled. The component is given references to these
 * pieces, since they must be revealed and enabled before the hazard can be seen or can hurt.
 */
using Hosedown.Game.Bosses.Abilities.Meteors;
using Hosedown.Game.Bosses.Abilities.Mines;
using Hosedown.Game.Bosses.Abilities.Puddles;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.World;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;
using static Hosedown.Content.Templates.FirePalette;

namespace Hosedown.Content.Templates.Bosses.Hazards;

/// <summary>The hazards that lie on the arena's floor.</summary>
internal static class GroundHazards
{
    /// <summary>
    /// Within this layer the puddle has order 1, the impact zone 2 and the mine 3, so a mine stays
    /// visible on top of a puddle.
    /// </summary>
    private const int Ground = SortingLayers.Ground;

    public static MeteorPrefab Meteor()
    {
        // Drives the zone, the effects and the collider together, so the warning keeps matching
        // the blast when it changes.
        const float radius = 0.8f;

        var meteor = new SceneObject("Meteor");
        var zone = meteor.AddPicture(Hazard("impact-zone"), Ground, radius);
        (zone.Alpha, zone.SortingOrder) = (0f, 2);

        // Inactive at first, so neither the rock nor its trail shows during the time when only the
        // zone should warn.
        var rock = meteor.AddChild(new SceneObject("Rock") { ActiveSelf = false });
        rock.AddPicture(Hazard("meteor"), SortingLayers.VFX, 1.2f);
        // The collider's radius is 0.7 against 0.8 for the effects, so the area that hurts ends a
        // little inside the blast that is drawn. The warning ring hardly fades, which keeps it
        // clear to the end of its 0.95 seconds.
        return meteor.Add(new MeteorPrefab
        {
            MeteorItem = rock.Add(new MeteorItem { Effect = rock.AddFire(SortingLayers.VFX, Trail(0.8f, 60f)) }),
            WarningZone = zone,
            EndWarningFade = 1f,
            WarningEffect = meteor.AddFire(Ground, Ring(radius * 2f, 0.95f) with { FadeOut = 0.01f }),
            ExplosionEffect = meteor.AddFire(SortingLayers.VFX,
            [
                .. Explosion(radius),
                Flames with { Rate = 50f, Duration = 0.3f, Radius = (0f, radius * 0.8f) },
                Debris("rubble", 5, 0.3f),
            ]),
            Collider = AddArea(meteor, radius - 0.1f),
        });
    }

    public static Mine Mine()
    {
        var mine = new SceneObject("Mine");
        // Added at size 0, so the mine cannot be seen until its model is scaled up.
        var model = mine.AddPicture(Hazard("mine"), Ground, 0f);
        model.SortingOrder = 3;
        // Two frames share 0.6 seconds, so the lamp is lit for 0.3 and dark for 0.3.
        model.Owner.Loop(new Clip(0.6f, loops: true).Frames(model, Hazard("mine"), Hazard("mine").Without("lamp")));
        // The detector's area starts disabled too, so a mine does not react as soon as it is made.
        // Its rings come about every 0.91 seconds and live 0.9, so one has gone when the next
        // appears.
        return mine.Add(new Mine
        {
            Model = model.Owner,
            Detector = mine.Add(new MineDetector { DetectionCollider = AddArea(mine, 0.3f) }),
            AppearenceParticle = mine.AddFire(SortingLayers.VFX, Ring(1.4f, 0.25f), Smoke with { Burst = 3 }),
            MineEffect = mine.AddFire(Ground, Ring(1.1f, 0.9f) with { Rate = 1.1f, Color = Red, EndColor = Orange }),
            ExplosionEffect = mine.AddFire(SortingLayers.VFX, [.. Explosion(0.55f), Debris("rubble", 3, 0.2f)]),
        });
    }

    public static FlamePuddleItem Puddle()
    {
        var puddle = new SceneObject("Flame puddle");
        var model = puddle.AddPicture(Hazard("puddle"), Ground, 1.15f);
        model.SortingOrder = 1;
        model.Owner.Pulse(new Vector2(0.03f, -0.03f), 1f);
        // The flames spawn over a flattened area, 0.8 by 0.45, while the trigger is a circle 0.9
        // across. They sort in the default layer, above the floor picture.
        return puddle.Add(new FlamePuddleItem
        {
            PuddleModel = model,
            PuddleCollider = AddArea(puddle, 0.45f),
            PuddleEffects = puddle.AddFire(SortingLayers.Default, Flames with { Rate = 7f, Area = new Vector2(0.8f, 0.45f) }),
        });
    }

    public static WizardRayItem RayCross()
    {
        var cross = new SceneObject("Ray cross");

        // The cross grows to the length of this scale, which is 1.
        var rays = cross.AddChild(new SceneObject("Rays") { LocalScale = Vector2.Normalize(Vector2.One) });
        // Both rays share one parent, so scaling or turning it moves them as one cross and keeps
        // them at right angles.
        var (vertical, horizontal) = (AddRay(rays, 90f), AddRay(rays, 0f));
        rays.AddPicture(Hazard("rune"), SortingLayers.Projectiles);
        // The ring hangs on the cross, not on the rays' parent, so the rays' scaling does not
        // touch it. `Ring` would cool it to orange, and the null end colour takes that away.
        return cross.Add(new WizardRayItem
        {
            RaysParent = rays,
            RayVertical = vertical,
            RayHorizontal = horizontal,
            SpinParticle = cross.AddFire(Ground, Ring(0f, 1f) with
            {
                Rate = 1.5f,
                Size = 1f,
                EndSize = 1f,
                FadeIn = 0.4f,
                Color = Red.WithAlpha(0.3f),
                EndColor = null,
            }),
        });
    }

    /// <summary>Adds a trigger that hurts, switched off until its hazard is ready.</summary>
    public static CircleCollider AddArea(SceneObject hazard, float radius) =>
        hazard.Add(new CircleCollider { Radius = radius, IsTrigger = true, Layer = PhysicsLayers.Hazard, Enabled = false });

    /// <summary>
    /// The angle is set on the ray's own object, so its picture and collider turn together.
    /// </summary>
    private static WizardRay AddRay(SceneObject rays, float angle)
    {
        var ray = rays.AddChild(new SceneObject("Ray") { LocalAngle = angle });
        // Sizes here are multiples of the stretched object. At a thickness of 0.25 the glow is
        // 0.75 thick and the collider 0.175, and along the ray they cover 1.05 and 0.9 of its
        // length. The glow therefore reaches past the part that hurts on every side.
        return ray.Add(new WizardRay
        {
            // The ray's object is stretched to its length and a quarter unit of thickness; the glow is three times as thick.
            Model = ray.Add(new SpriteRenderer
            {
                Sprite = Hazard("ray"),
                Size = new Vector2(1.05f, 3f),
                Alpha = 0.35f,
                SortingLayer = SortingLayers.Projectiles,
            }),
            Collider = ray.Add(new BoxCollider
            {
                Size = new Vector2(0.9f, 0.7f),
                IsTrigger = true,
                Layer = PhysicsLayers.Hazard,
                Enabled = false,
            }),
            WarningSeconds = 1.1f,
        });
    }
}
