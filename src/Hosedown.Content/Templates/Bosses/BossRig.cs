using Hosedown.Content.Templates.Bosses.Hazards;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Rounded;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Guidance;
using Hosedown.Game.World.Sorting;
using static Hosedown.Content.Templates.FirePalette;

namespace Hosedown.Content.Templates.Bosses;

using static Hosedown.Content.Templates.Bosses.FireStyles;


/// <summary>A boss's frames. Only one who has a pose for dashing gives attack frames.</summary>
internal sealed record BossFrames(Sprite[] Idle, Sprite[] Walk, Sprite[]? Attack = null)
{
    public float IdleSeconds { get; init; } = 0.14f;
    public float WalkSeconds { get; init; } = 0.1f;
}

/// <summary>Builds what all bosses share, and places parts by the pixels of the boss's own drawing.</summary>
internal sealed class BossRig
{
    /// <summary>Wide enough that no muzzle reaches into a wall that the boss stands against.</summary>
    public const float BodyRadius = 0.75f;

    private const float FeetBelowRoot = 0.6f;
    private const float FigureScale = 0.85f;
    private const float DashRadius = 0.85f;
    private const float Mass = 200f;

    private readonly BossType _type;
    private readonly Vector2 _anchor;
    private readonly SceneObject _feet;
    private readonly List<SpriteRenderer> _pictures = [];
    private readonly List<ParticleEmitter> _fires = [];
    private readonly List<BossStaff> _steppers = [];

    /// <param name="anchor">The pixel of the drawing that the boss stands on.</param>
    public BossRig(BossType type, Vector2 anchor, BossFrames frames)
    {
        (_type, _anchor) = (type, anchor);
        Root = new SceneObject(type.ToString());
        _feet = Root.AddChild("Feet", new Vector2(0f, -FeetBelowRoot));
        Figure = _feet.AddChild(new SceneObject("Figure") { LocalScale = new Vector2(FigureScale) });
        Facing = Figure.AddChild("Facing");
        Body = AddPart(Facing, frames.Idle[0]);
        Model = Facing.Add(new BossModelComponent { BossRenderers = _pictures, BossParticleSystems = _fires });
        Animation = Root.Add(new EnemyAnimationComponent
        {
            TargetImage = Body,
            IgnoreCancellingOnDisable = true,
            AnimationSetups =
            [
                new(EnemyAnimationType.IDLE, frames.Idle, frames.IdleSeconds),
                new(EnemyAnimationType.WALK, frames.Walk, frames.WalkSeconds),
                new(EnemyAnimationType.ATTACK, frames.Attack ?? frames.Walk, frames.WalkSeconds / 2f),
            ],
        });
    }

    public SceneObject Root { get; }

    /// <summary>Holds the parts that do not turn round with the boss.</summary>
    public SceneObject Figure { get; }

    /// <summary>Holds the parts that are mirrored when the boss turns round.</summary>
    public SceneObject Facing { get; }

    public SpriteRenderer Body { get; }
    public BossModelComponent Model { get; }
    public EnemyAnimationComponent Animation { get; }

    /// <summary>A step within a drawing, in its pixels with y down, as a local position.</summary>
    public static Vector2 Pixels(float right, float down) => new Vector2(right, -down) / Sprite.PixelsPerUnit;

    public Vector2 At(float x, float y) => Pixels(x - _anchor.X, y - _anchor.Y);

    /// <summary>Adds a picture that sorts, blinks and vanishes with the body.</summary>
    public SpriteRenderer AddPart(SceneObject parent, Sprite sprite)
    {
        var picture = parent.AddPicture(sprite, SortingLayers.Default);
        _pictures.Add(picture);
        return picture;
    }

    public void AddFire(float x, float y, params ParticleStyle[] styles) =>
        _fires.Add(Facing.AddChild("Fire", At(x, y)).AddSteadyFire(SortingLayers.Projectiles, styles));

    /// <summary>Adds a holder that steps up and down in time with the idle frames.</summary>
    public BossStaff AddStepper(SceneObject parent, Vector2 position)
    {
        var stepper = parent.AddChild("Stepper", position).Add(new BossStaff
        {
            TranslateFactor = 0.03f,
            TranslateInterval = 0.42f,
        });
        _steppers.Add(stepper);
        return stepper;
    }

    /// <summary>Adds the sign that an attack is about to come from a point.</summary>
    public ScriptableParticleEffect AddIndicator(SceneObject point, float radius) => point.Add(new ScriptableParticleEffect
    {
        AttackIndicatorPS = point.AddFire(SortingLayers.VFX, Gathering(radius, 1f)),
        WeaponSpriteRenderer = Body,
    });

    public JerkWarnCaster AddDashLane() => Beams.AddLane(Root, DashRadius * 2f);

    public JerkArmor AddDashArmor() => Beams.AddArmor(Root, DashRadius);

    public RoundedGun[] AddRoundedGuns() =>
    [
        .. Enum.GetValues<RoundedDirectionShootingType>().Select(side => Root
            .AddChild($"Gun {side}", RoundedGun.GetDirection(side) * BodyRadius * 0.7f)
            .Add(new RoundedGun { ProjectilePrefab = BossShots.LavaShot, DirectionType = side })),
    ];

    /// <summary>Adds the body, the hit box and the rest. Call it once every picture has been added.</summary>
    public BossParts Finish(float walkSpeed, Vector2 hitBox, Template<ParticleEffect> death)
    {
        var heart = Root.AddChild("Heart", new Vector2(0f, (hitBox.Y / 2f) - FeetBelowRoot));
        var body = Root.Add(new Body { Mass = Mass });
        Root.Add(new CircleCollider { Radius = BodyRadius, Layer = PhysicsLayers.EnemyBody });
        var box = Root.AddHitBox(hitBox, heart.LocalPosition);
        Root.Add(new SortableItem { Anchor = _feet, Renderers = _pictures });
        Root.Add(new NavigationItem { NavigationItemType = NavigationItemType.BOSS });

        _feet.AddFloorGlow(Vector2.Zero, Orange, width: 4f);
        _feet.AddShadow(Vector2.Zero, scale: 2.3f);
        AddFire(_anchor.X, _anchor.Y - Sprite.PixelsPerUnit, Embers with { Rate = 9f, Area = new Vector2(2f) });

        return new BossParts
        {
            Payload = new BossPayload
            {
                TargetBossType = _type,
                BossRigidbody = body,
                BossAnimationComponent = Animation,
                NavMeshAgent = Root.Add(new NavigationAgent { Speed = walkSpeed }),
            },
            TargetMarker = Root.AddTarget(box, _feet.LocalPosition, markerScale: 1.9f),
            DamageHitComponent = Root.Add(new DamageHitComponent
            {
                HitableRenderers = _pictures,
                DamageTextParent = heart.AddChild("Numbers", new Vector2(0f, hitBox.Y / 2f)),
            }),
            BossModelComponent = Model,
            BossStaff = _steppers,
            DeathParticle = death,
            ParticlePosition = heart,
        };
    }
}
