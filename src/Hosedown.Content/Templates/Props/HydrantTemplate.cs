/*
 * Builds a complete hydrant from a level in a single call to Create. The scene tree comes first,
 * then the Hydrant component that is handed its parts, and last a handler on Exploded that turns
 * the whole hydrant into a burst one. The sprites and particle styles are static and shared by all
 * hydrants, while scene objects are made anew on each call.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;
using Hosedown.Game.World.Hydrants;
using Hosedown.Game.World.Sorting;

namespace Hosedown.Content.Templates.Props;

/// <summary>A hydrant whose burst kills ordinary enemies of its level.</summary>
public static class HydrantTemplate
{
    /// <summary>
    /// Goes into the config and also scales the outline, flash and shockwave, so what the player
    /// sees changes along with the reach.
    /// </summary>
    private const float BlastRadius = 2f;

    private static readonly Sprite Whole = Sprite.Named("world/props/hydrant");
    private static readonly Sprite Burst = Whole.Without("head");
    private static readonly Color Water = Color.Hex(0x7FE7FF);

    private static readonly ParticleStyle Drops = new()
    {
        Sprite = Sprite.Named("world/effects/droplet"),
        Burst = 46,
        Lifetime = (0.35f, 0.6f),
        Size = (0.18f, 0.34f),
        EndSize = 0.5f,
        Speed = (3f, 8f),
        Drag = 3f,
    };

    /// <summary>
    /// Keeps the sprite, lifetime and sizes of Drops, but swaps the single burst for a stream: 90 a
    /// second for 0.45 seconds is about 40 droplets. Gravity takes the place of drag, so they rise
    /// and fall back.
    /// </summary>
    private static readonly ParticleStyle Geyser = Drops with
    {
        Burst = 0,
        Rate = 90f,
        Duration = 0.45f,
        Direction = (76f, 104f),
        Speed = (5f, 7.5f),
        Drag = 0f,
        Gravity = new(0f, -18f),
    };

    public static Hydrant Create(int level)
    {
        var root = new SceneObject("Hydrant");
        var shadow = root.AddShadow(EnemyRig.Feet, scale: 0.9f);
        var body = root.AddChild("Body", EnemyRig.Feet).Add(new SpriteRenderer { Sprite = Whole });
        root.Add(new SortableItem { Anchor = body.Owner, Renderers = [body] });
        root.Add(new CircleCollider { Radius = 0.27f, Layer = PhysicsLayers.Obstacle });

        // The target is active only while the blast is worth a shot, and so is the outline of its reach.
        var hitBox = root.AddHitBox(new Vector2(0.5f, 0.8f), Vector2.UnitY * 0.1f);
        var target = root.AddTarget(hitBox, EnemyRig.Feet);
        // Size is a full width, hence twice the radius: 4 units across for a reach of 2.
        target.Owner.Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("world/effects/landing-zone"),
            Size = new(2f * BlastRadius),
            Color = Water.WithAlpha(0.3f),
            SortingLayer = SortingLayers.Ground,
        });

        var blast = root.AddChild("Blast");
        var reach = blast.Add(new CircleCollider { IsTrigger = true, Layer = PhysicsLayers.EnemySensor });
        var wave = FireEffects.Shockwave(2.2f * BlastRadius, Water);
        // Damage is 140 at level 1 and 220 at level 5.
        var hydrant = root.Add(new Hydrant
        {
            HydrantConfig = new(BaseDamage: 120 + (20 * level), BlastRadius),
            ExplodeArea = blast.Add(new HydrantExplodeArea { Collider = reach }),
            ExplodeParticleSystem = blast.AddEmitter(
                "Water", Vector2.UnitY * 0.2f, FireEffects.Flash(2f * BlastRadius, Water), wave, Drops, Geyser),
            TargetMarker = target,
        });
        // The body and shadow share the same delay and fade time so that they vanish together. The
        // blast is a separate child, so the fade of the body leaves its water alone.
        hydrant.Exploded += () =>
        {
            hitBox.Enabled = false;
            body.Sprite = Burst;
            body.FadeTo(0f, 0.4f).After(0.55f);
            shadow.FadeTo(0f, 0.4f).After(0.55f);
            SoundPlayer.Instance.PlaySoundByType(SoundType.WATER_GRENADE_SHOOT);
        };
        return hydrant;
    }
}
