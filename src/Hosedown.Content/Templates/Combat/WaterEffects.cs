/*
 * Defines the water effects in two layers: particle styles, which are plain values, and methods
 * that build scene objects from them. Effects are mostly varied copies of a few base styles, so a
 * change to Steam, Splash, Ripple or Droplets reaches each copy that does not set that value
 * itself, here and in other templates. The methods return the component that the caller works
 * with, not the scene object. Splitting is the common path for the two hit effects, and the
 * objects meant for a pool carry a PoolID.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World;

namespace Hosedown.Content.Templates.Combat;

/// <summary>The splashes, puffs and bolts of the player's side, and the numbers that fly off whatever is hit.</summary>
public static class WaterEffects
{
    public static readonly Sprite Star = Sprite.Named("world/particles/star");
    /// <summary>
    /// Steam reads this when it is set, and the roll and burst styles read Steam in turn. Static
    /// fields are set in written order, so keep each one above its users.
    /// </summary>
    public static readonly Sprite Puff = Sprite.Named("world/particles/smoke");

    /// <summary>
    /// Also the base for sparks, embers and the stars of the player's entrance, which swap the
    /// sprite and reset what does not suit them.
    /// </summary>
    public static readonly ParticleStyle Droplets = new()
    {
        Sprite = Art("droplet"),
        Burst = 6,
        Lifetime = (0.16f, 0.25f),
        Size = (0.16f, 0.28f),
        EndSize = 0.5f,
        Speed = (2f, 4.5f),
        Gravity = new(0f, -6f),
        Stretch = 0.01f,
    };

    public static readonly ParticleStyle Splash = new()
    {
        Sprite = Art("splash"),
        Burst = 1,
        Lifetime = 0.2f,
        Size = (0.6f, 0.72f),
        EndSize = 1.6f,
        Angle = (0f, 360f),
        FadeOut = 0.5f,
    };

    public static readonly ParticleStyle Ripple = new()
    {
        Sprite = Sprite.Named("world/particles/ring"),
        Burst = 1,
        Lifetime = 0.35f,
        Size = 0.5f,
        EndSize = 4f,
        Color = UiColors.Foam,
        FadeOut = 0.8f,
    };

    public static readonly ParticleStyle Steam = new()
    {
        Sprite = Puff,
        Burst = 7,
        Lifetime = (0.35f, 0.6f),
        Size = (0.25f, 0.4f),
        EndSize = 1.7f,
        Speed = (0.6f, 1.8f),
        Drag = 3f,
        Angle = (0f, 360f),
        Color = Color.White.WithAlpha(0.75f),
        FadeOut = 0.7f,
    };

    /// <summary>A burst of water about two units across.</summary>
    public static readonly ParticleStyle[] Burst =
    [
        Ripple,
        Steam with { Speed = (1.5f, 3f), Gravity = new(0f, 2f) },
        Splash with { Size = 0.8f, EndSize = 2.2f, Lifetime = 0.28f },
        Droplets with { Burst = 18, Lifetime = (0.3f, 0.5f), Speed = (2f, 4f) },
    ];

    /// <summary>
    /// Shared by the small puddles under shots and the large one of the explosion. The area
    /// scatters the small ones a little.
    /// </summary>
    private static readonly ParticleStyle Wet = new()
    {
        Sprite = Art("puddle"),
        Burst = 1,
        Lifetime = 1.4f,
        Size = (0.4f, 0.65f),
        EndSize = 1.5f,
        Area = new(0.5f, 0.25f),
        Color = Color.White.WithAlpha(0.6f),
        FadeIn = 0.08f,
        FadeOut = 0.7f,
    };

    /// <summary>The cloud that a roll kicks up behind it.</summary>
    private static readonly ParticleStyle RollDust = Steam with { Burst = 8, Size = (0.3f, 0.5f), Area = new(0.4f, 0.2f) };

    /// <summary>Smaller puffs that are drawn along after it.</summary>
    private static readonly ParticleStyle RollWake = Steam with
    {
        Burst = 6,
        Size = (0.16f, 0.28f),
        Speed = (1f, 5.5f),
        Drag = 4f,
    };

    public static Sprite Art(string name) => Sprite.Named($"world/effects/{name}");

    /// <summary>
    /// Puts all the styles into one emitter on the effects layer. Ground marks cannot use this and
    /// build their emitter directly, with the ground layer.
    /// </summary>
    public static ParticleEmitter AddEmitter(this SceneObject owner, params ParticleStyle[] styles) =>
        owner.Add(new ParticleEmitter(styles) { SortingLayer = SortingLayers.VFX });

    /// <summary>
    /// Passes the Puddle method itself, not a puddle, so the mark is made only when it is asked
    /// for. The droplets spread over 200 degrees about 180, away from the direction of 0.
    /// </summary>
    public static ProjectileInteractionEffect WaterSplitting() => Splitting(
        ObjectPoolConstants.WaterSplittingID,
        Puddle,
        Steam with { Burst = 2, Lifetime = 0.25f, Speed = (1.5f, 2.5f), Gravity = new(0f, 12f) },
        Splash,
        Droplets with { Burst = 7, Direction = (80f, 280f), Speed = (2.5f, 5f), Radius = 0.15f });

    /// <summary>
    /// Has no floor mark, since fire leaves no puddle. The embers get an upward pull in place of
    /// the droplets' fall.
    /// </summary>
    public static ProjectileInteractionEffect FireSplitting() => Splitting(
        ObjectPoolConstants.FireSplittingID,
        floorMark: null,
        Splash with { Sprite = Art("scorch"), EndSize = 1.3f },
        Droplets with { Sprite = Art("ember"), Gravity = new(0f, 3f) });

    public static ParticleEffect Explosion()
    {
        var root = new SceneObject("Water burst");
        // Has to start by itself, because the effect below is given only the puddle. The longest
        // of these particles lasts 0.6 seconds, against 1.4 for the puddle.
        root.Add(new ParticleEmitter(Burst) { PlaysWhenEnabled = true, SortingLayer = SortingLayers.VFX });

        // The puddle outlasts the burst, so it is the one that the effect waits for.
        var puddle =
            new ParticleEmitter(Wet with { Size = 1.4f, EndSize = 1.3f, Area = default }) { SortingLayer = SortingLayers.Ground };
        return root.Add(new ParticleEffect { Particle = root.Add(puddle) });
    }

    /// <summary>
    /// The dust goes out around 165 degrees and the wake around 2, nearly opposite, so one is left
    /// behind while the other is pulled along.
    /// </summary>
    public static ParticleEffect SidewaysRollSmoke() =>
        HostileParts.OneOff("Roll smoke", RollDust with { Direction = (130f, 200f) }, RollWake with { Direction = (-4f, 8f) });

    /// <summary>
    /// The same split turned upright: the dust spreads about 270 degrees, downwards, and the wake
    /// goes up in a narrow band about 90.
    /// </summary>
    public static ParticleEffect UpwardRollSmoke() =>
        HostileParts.OneOff("Roll smoke", RollDust with { Direction = (200f, 340f) }, RollWake with { Direction = (84f, 96f) });

    /// <summary>The firefighter goes up in steam, and his helmet is thrown clear.</summary>
    public static ParticleEffect Death() => HostileParts.OneOff("Death",
    [
        .. Burst,
        new()
        {
            Sprite = FirefighterFrames.Whole.Only("helmet"),
            Burst = 1,
            Lifetime = 0.9f,
            Size = 1.5f,
            Speed = 4.5f,
            Direction = (70f, 110f),
            Gravity = new(0f, -11f),
            Spin = (200f, 320f),
            FadeOut = 0.2f,
        },
    ]);

    /// <summary>
    /// A single print on the ground layer, turned by up to 12 degrees either way so that a row of
    /// them does not look stamped.
    /// </summary>
    public static PoolableParticleSystem Footprint()
    {
        var root = new SceneObject("Footprint");
        var print = new ParticleStyle
        {
            Sprite = Art("footprint"),
            Burst = 1,
            Lifetime = 1.2f,
            Size = 0.3f,
            Angle = (-12f, 12f),
            FadeOut = 0.9f,
        };
        var emitter = root.Add(
            new ParticleEmitter(print with { Color = Color.White.WithAlpha(0.45f) }) { SortingLayer = SortingLayers.Ground });
        return root.Add(new PoolableParticleSystem { PoolID = root.Name, ParticleSystem = emitter });
    }

    public static WarningZone LandingZone()
    {
        var root = new SceneObject("Landing zone");
        var disc = root.Add(new SpriteRenderer
        {
            Sprite = Art("landing-zone"),
            Color = UiColors.Water.WithAlpha(0.2f),
            SortingLayer = SortingLayers.Ground,
        });
        // The ripple run backwards: it starts wide and closes in over one second. The fade is off
        // so that the ring can still be seen when it reaches the middle.
        var closing = root.Add(new ParticleEmitter(Ripple with { Lifetime = 1f, Size = 2f, EndSize = 0.1f, FadeOut = 0f })
        {
            SortingLayer = SortingLayers.Ground,
        });
        return root.Add(new WarningZone { Radius = disc, RadiusEffect = closing });
    }

    /// <summary>A bubble that stops shots: they end on it as they do on a wall.</summary>
    public static SpriteRenderer Shield()
    {
        // The player layer is set here because the trigger below sits on this same object.
        var root = new SceneObject("Shield") { LocalPosition = new(0f, 0.25f), Layer = PhysicsLayers.Player };
        root.Add(new CircleCollider { Radius = 0.75f, IsTrigger = true });
        // A slow pulse that starts and ends at 1, so the loop has no jump. It writes the scale of
        // the root, so a size set there from outside would not last.
        root.Add(new Animator
        {
            Default = new Clip(0.6f, loops: true).Curve(scale => root.LocalScale = new(scale), (0f, 1f), (0.5f, 1.06f), (1f, 1f)),
        });
        return root.Add(new SpriteRenderer { Sprite = Art("bubble"), SortingLayer = SortingLayers.VFX });
    }

    public static VerticalLighting Lightning()
    {
        var root = new SceneObject("Lightning");
        var bolt = new ParticleStyle { Sprite = Art("lightning"), Burst = 1, Lifetime = 0.3f, Size = 1.25f, FadeOut = 0.6f };
        // The droplet's stretch is removed because these are round stars, not streaks of water.
        var sparks = Droplets with
        {
            Sprite = Star,
            Burst = 10,
            Lifetime = (0.25f, 0.45f),
            Stretch = 0f,
            Additive = true,
        };
        return root.Add(new VerticalLighting { LightParticle = root.AddEmitter(Ripple, bolt, sparks) });
    }

    /// <summary>
    /// The end colour has no alpha, so the number fades out as it changes from white. The order of
    /// 10 sets its place within the world interface layer.
    /// </summary>
    public static DamageTextView DamageNumber()
    {
        var root = new SceneObject("Damage number");
        return root.Add(new DamageTextView
        {
            DamageText = root.Add(new TextRenderer { Size = 0.36f, SortingLayer = SortingLayers.WorldUI, SortingOrder = 10 }),
            StartColor = Color.White,
            EndColor = UiColors.Foam.WithAlpha(0f),
            AnimationSpeed = 0.8f,
        });
    }

    /// <summary>
    /// The emitter sits on a child, so the root can be placed at the height of the shot while the
    /// mark lands on the ground below.
    /// </summary>
    private static PoolableParticleSystem Puddle()
    {
        var root = new SceneObject("Puddle");

        // Shots fly at the height of the gun.
        var floor = root.AddChild("Floor", new Vector2(0f, -0.3f));
        var emitter = floor.Add(new ParticleEmitter(Wet) { SortingLayer = SortingLayers.Ground });
        return root.Add(new PoolableParticleSystem { PoolID = root.Name, ParticleSystem = emitter });
    }

    /// <summary>
    /// The id names the object and is its PoolID as well, so the two cannot drift apart. A null
    /// floor mark is allowed and means that the hit leaves nothing on the ground.
    /// </summary>
    private static ProjectileInteractionEffect Splitting(
        string id, Template<PoolableParticleSystem>? floorMark, params ParticleStyle[] styles)
    {
        var root = new SceneObject(id);
        return root.Add(new ProjectileInteractionEffect { PoolID = id, Effect = root.AddEmitter(styles), FloorMark = floorMark });
    }
}
