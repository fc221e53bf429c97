/*
 * Assembles the pieces that make an object hostile: hit box, shadow, target with its marker,
 * player sensor and health. Most are extension methods that add components to the object given, or
 * to a new child of it, and return the component for the caller to wire up. OneOff and LeaveBehind
 * serve destruction: the first builds an effect, the second starts one where the wreck stood and
 * plays the death sound.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.World;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>The parts of anything that the player can aim at and hit.</summary>
public static class HostileParts
{
    /// <summary>
    /// A trigger, so it reports contact without blocking movement; anything solid needs a collider
    /// of its own.
    /// </summary>
    public static BoxCollider AddHitBox(this SceneObject root, Vector2 size, Vector2 offset = default) =>
        root.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true, Layer = PhysicsLayers.Enemy });

    public static SpriteRenderer AddShadow(this SceneObject parent, Vector2 position, float scale = 1f) =>
        parent.AddChild(new SceneObject("Shadow") { LocalPosition = position, LocalScale = new(scale) })
            .Add(new SpriteRenderer { Sprite = Sprite.Named("world/shadow"), SortingLayer = SortingLayers.Ground });

    /// <summary>On an object of its own, so that it can go while its owner stays.</summary>
    public static DefaultTarget AddTarget(this SceneObject root, BoxCollider box, Vector2 feet, float markerScale = 0.85f)
    {
        // The marker hangs below the target object, so removing that object takes the ring with
        // it. The box is passed in and stays on its own object.
        var target = root.AddChild("Target");
        var ring = target.AddChild(new SceneObject("Marker") { LocalPosition = feet, LocalScale = new(markerScale) });
        // The ring's sprite starts disabled, so nothing shows on the floor until something enables
        // it.
        var marker = ring.Add(new TargetMarker
        {
            MarkerSprite = ring.Add(new SpriteRenderer
            {
                Sprite = Sprite.Named("world/effects/target-marker"),
                SortingLayer = SortingLayers.Ground,
                SortingOrder = 1,
                Enabled = false,
            }),
            DefaultColor = Color.White.WithAlpha(0.35f),
            ActionColor = Color.White,
        });
        return target.Add(new DefaultTarget { Marker = marker, Box = box });
    }

    public static PlayerFounder AddPlayerFounder(this SceneObject root, float range)
    {
        var sight = root.AddChild("Sight");
        // The sensor sits on a child and on the PlayerSensor layer, which keeps it apart from the
        // hit box on the Enemy layer. Its radius is the range in full.
        var circle = sight.Add(new CircleCollider { Radius = range, IsTrigger = true, Layer = PhysicsLayers.PlayerSensor });
        return sight.Add(new PlayerFounder { FounderCollider = circle });
    }

    /// <summary>Health with its bar, damage numbers, and a blink of the given sprites at each hit.</summary>
    public static HealthComponent AddHostileHealth(
        this SceneObject root, Vector2 barPosition, IEnumerable<SpriteRenderer> sprites, bool isElite = false)
    {
        var health = root.AddChild("Health");
        var bar = health.AddChild("Bar", barPosition);
        // The bar object is parent to both the health view and the damage numbers, so barPosition
        // moves the two together. HealthViewPref receives the method itself, not a built bar. The
        // sprites are passed on without being copied here, so a lazy sequence is evaluated when
        // DamageHitComponent reads it.
        return health.Add(new HealthComponent
        {
            ViewParent = bar,
            HealthViewPref = isElite ? HealthBars.Elite : HealthBars.Hostile,
            DamageHitComponent = health.Add(new DamageHitComponent { HitableRenderers = sprites, DamageTextParent = bar }),
        });
    }

    /// <summary>An effect for one showing.</summary>
    public static ParticleEffect OneOff(string name, params ParticleStyle[] styles)
    {
        var effect = new SceneObject(name);
        return effect.Add(new ParticleEffect
        {
            Particle = effect.Add(new ParticleEmitter(styles) { SortingLayer = SortingLayers.VFX }),
        });
    }

    /// <summary>Leaves an effect where an object stood as it was destroyed.</summary>
    public static void LeaveBehind(this SceneObject wreck, Template<ParticleEffect> effect)
    {
        // The effect is instantiated at the wreck's world position and not added as its child, so
        // it does not depend on the wreck's object staying. The sound is NPC_DEATH whatever effect
        // is given.
        Application.Current.Instantiate(effect, worldPosition: wreck.Position).Activate();
        SoundPlayer.Instance.PlaySoundByType(SoundType.NPC_DEATH);
    }
}
