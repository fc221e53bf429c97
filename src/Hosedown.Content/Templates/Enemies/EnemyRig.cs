/*
 * Assembles an enemy in three stages. The constructor makes the root, the figure and the animated
 * body; the Add and Warn methods then hang weapons, staffs and warnings on it and note them in
 * lists; Finish adds colliders, health, movement and badge and hands everything to the enemy
 * component. The order of calls matters, since muzzle effects go to the latest muzzle and warnings
 * are tied to the latest sprite. A rig makes one enemy, so each needs a new one.
 */
using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Guidance;
using Hosedown.Game.World.Sorting;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>Builds an enemy: the body that all kinds share, to which a kind adds what it holds, in drawing order.</summary>
public sealed class EnemyRig
{
    /// <summary>The root is at the height of the weapons, so that the line of sight is the line of fire.</summary>
    public static readonly Vector2 Feet = new(0f, -BodyRadius);

    /// <summary>
    /// Also sets Feet, so a larger body raises the root above the ground by the same amount.
    /// </summary>
    private const float BodyRadius = 0.3f;
    private const float BarHeight = 1.1f;
    private const int DamagePerLevel = 4;

    /// <summary>Lower for those who fire several shots at once, or they would outgrow everyone else.</summary>
    private const int PelletDamagePerLevel = 3;

    private const float EliteScale = 1.15f;
    /// <summary>
    /// Applies to the base health in Promoted and to the gain per level in Finish, so elites stay
    /// ahead by the same factor at higher levels.
    /// </summary>
    private const float EliteHealthFactor = 2.5f;
    private const float EliteDamageFactor = 1.3f;
    private const int HealthPerLevel = 20;

    /// <summary>
    /// Negative, as a shot's direction points back at the shooter. With the drag it makes a push of about a unit.
    /// </summary>
    private const float PushPower = -22f;
    private const float Drag = 8f;

    private readonly SceneObject _root;
    private readonly SceneObject _figure;
    private readonly SceneObject _flinching;
    private readonly Sprite _drawing;
    private readonly bool _isElite;
    private readonly EnemyModelComponent _model;
    private readonly EnemyAnimationComponent _animation;
    /// <summary>
    /// The body comes first and then the parts as they were added. Finish gives this same list to
    /// the sorting and the health, and AddEffect reads its last entry.
    /// </summary>
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<EnemyWeaponRotator> _rotators = [];
    private readonly List<EnemyStaff> _staff = [];
    /// <summary>
    /// One for each AddWeapon call, in order. The first becomes the bullet parent, and the last is
    /// where muzzle effects go.
    /// </summary>
    private readonly List<SceneObject> _muzzles = [];
    private readonly List<ScriptableParticleEffect> _indicators = [];

    public EnemyRig(string name, EnemyLook look, bool isElite)
    {
        (_root, _isElite) = (new SceneObject(isElite ? $"Elite {name}" : name), isElite);
        _drawing = look.Drawing(isElite);
        // The elite's size is set on the figure and not on the root, so the body collider and hit
        // box, which hang on the root, keep the same size for both variants.
        _figure = _root.AddChild(new SceneObject("Figure") { LocalScale = new(isElite ? EliteScale : 1f) });
        Facing = _figure.AddChild("Facing");

        var animations = look.Animations(isElite);
        _flinching = Facing.AddChild("Flinch", Feet);
        // The first set is the idle one, as EnemyPoses.Of lists it first, so the enemy stands in
        // an idle frame before any animation has run. Detail follows the figure's scale, here and
        // in AddPart.
        var body = _flinching.AddChild("Body").Add(new SpriteRenderer
        {
            Sprite = animations[0].AnimationSprites[0],
            Detail = _figure.LocalScale.X,
        });
        _sprites.Add(body);
        _model = _root.Add(new EnemyModelComponent { ModelSpriteRenderer = body, ScaleParent = Facing });
        _animation = _root.Add(new EnemyAnimationComponent
        {
            TargetImage = body,
            AnimationSetups = animations,
            Shadow = _figure.AddShadow(Feet),
        });
    }

    /// <summary>Mirrored with the body.</summary>
    public SceneObject Facing { get; }

    /// <summary>A group of the drawing, placed as if the parent stood at the root.</summary>
    public SpriteRenderer AddPart(SceneObject parent, string group)
    {
        // Body and parts are cut from the same drawing and both placed at Feet, so a part falls
        // into its place in the picture without an offset of its own.
        var part = parent.AddChild(group, Feet).Add(new SpriteRenderer
        {
            Sprite = _drawing.Only(group),
            Detail = _figure.LocalScale.X,
        });
        _sprites.Add(part);
        return part;
    }

    /// <summary>
    /// Adds the drawing's weapon on an arm that aims. The function gives its object the component that moves it.
    /// </summary>
    public T AddWeapon<T>(float length, Func<SceneObject, T> addMotion, Vector2 shoulder = default, float restAngle = -12f)
        where T : EnemyWeaponAbstract
    {
        // The holder hangs on the figure and not on Facing, so the mirroring of the body does not
        // reach the weapon, which is turned by its rotator instead.
        var holder = _figure.AddChild("Held", shoulder);
        var arm = holder.AddChild("Arm");
        // The count is read before this rotator joins the list, so NotImpactOnRotation is false
        // for the first weapon and true for those after it.
        _rotators.Add(arm.Add(new EnemyWeaponRotator
        {
            ModelComponent = _model,
            DefaultRotation = restAngle,
            NotImpactOnRotation = _rotators.Count > 0,
        }));

        var grip = arm.AddChild("Weapon");
        AddPart(grip, "weapon");
        _muzzles.Add(grip.AddChild("Muzzle", Vector2.UnitX * length));
        // Runs after the weapon's sprite and muzzle exist. A part that the function adds, such as
        // the archer's arrow, therefore comes after the weapon in the list of sprites and becomes
        // the one that a later warning is tied to.
        var weapon = addMotion(grip);
        AddStaff(holder, [weapon]);
        return weapon;
    }

    /// <summary>Adds a gun that kicks, with fire gathering at its muzzle before it shoots.</summary>
    public void AddGun(float length, float kick = 0.09f, Vector2 shoulder = default)
    {
        // The smoke emitter sits at the same distance along the grip as the muzzle that AddWeapon
        // makes, since both use length.
        AddWeapon(length, grip => grip.Add(new EnemyWeapon
        {
            AnimationDuration = 0.2f,
            AnimationBalance = 0.25f,
            WeaponTranslation = kick,
            SubEffect = grip.AddEmitter("Smoke", Vector2.UnitX * length, FireEffects.Steam(2, 0.05f) with
            {
                Size = 0.18f,
                Color = FireEffects.Soot,
            }),
        }), shoulder);
        WarnAtMuzzle(FireEffects.Charge());
    }

    /// <summary>
    /// AddWeapon already calls this for its own weapon, with the weapon's holder. A direct call is
    /// for weapons made without it, or for a shield.
    /// </summary>
    public void AddStaff(SceneObject holder, EnemyWeaponAbstract[] weapons, EnemyShield? shield = null) =>
        _staff.Add(holder.Add(new EnemyStaff
        {
            Weapons = weapons,
            Shield = shield,
            TranslateFactor = 0.02f,
            TranslateInterval = 0.32f,
        }));

    /// <summary>
    /// Needs a muzzle, so it has to follow AddWeapon or AddGun; with an empty list the index from
    /// the end throws.
    /// </summary>
    public void WarnAtMuzzle(ParticleStyle[] styles, float seconds = 0.6f) => _indicators.Add(AddEffectAtMuzzle(styles, seconds));

    public void WarnOverhead(float seconds) =>
        _indicators.Add(AddEffect(_figure, new Vector2(0.55f, 0.75f), [FireEffects.ExclamationMark()], seconds));

    /// <summary>
    /// Works on the weapon added last. With several weapons, call it right after the one that it is
    /// meant for.
    /// </summary>
    public ScriptableParticleEffect AddEffectAtMuzzle(ParticleStyle[] styles, float seconds) =>
        AddEffect(_muzzles[^1], default, styles, seconds);

    /// <summary>Completes the enemy. One that is given a spear's flare is a private, unless it is an elite.</summary>
    public BaseEnemy Finish(
        EnemyConfig config, SoundType sound, Template<BaseProjectile>? shot = null, ScriptableParticleEffect? spearFlare = null)
    {
        // Call this last. The rotators, staffs and indicators are copied into arrays below, so
        // what is added afterwards would not reach the enemy.
        var feet = _root.Add(new CircleCollider { Radius = BodyRadius, Layer = PhysicsLayers.EnemyBody });
        var hitBox = _root.AddHitBox(new Vector2(0.7f, 1.1f), new Vector2(0f, 0.22f));
        _root.Add(new SortableItem { Anchor = _root.AddChild("Feet", Feet), Renderers = _sprites });
        // The bar hangs on the unscaled root, so the figure's scale is worked in here: 1.1 for a
        // common enemy and 1.1 * 1.15 = 1.265 for an elite. The badge is placed from the same
        // point, 0.48 to its left.
        var barPosition = Vector2.UnitY * BarHeight * _figure.LocalScale.Y;
        // Has to come before the flinch, the glow and the embers, which are attached to this
        // health or to its owner.
        var health = _root.AddHostileHealth(barPosition, _sprites, _isElite);
        _flinching.Add(new HitFlinch { Health = health });

        // Under the health, these go out with it.
        var flame = _isElite ? FirePalette.Violet : FirePalette.Orange;
        health.Owner.AddFloorGlow(Feet, flame, width: 1.9f);
        health.Owner.AddEmbers(Vector2.UnitY * 0.7f, _isElite ? flame : FirePalette.Yellow);
        _root.Add(new NavigationItem { NavigationItemType = NavigationItemType.ENEMY });

        // An enemy without a muzzle shoots from a hand point on Facing, which mirrors with the
        // body. MultipleParent is filled from two muzzles on and then includes the first, which is
        // also BulletParent; with one muzzle it stays empty.
        var payload = new EnemyPayload
        {
            EnemyConfig = _isElite ? Promoted(config) : config,
            EnemyRigidbody = _root.Add(new Body { Drag = Drag }),
            EnemyHealthComponent = health,
            EnemyAnimationComponent = _animation,
            EnemyModelComponent = _model,
            ChevronComponent = _root.Add(new ChevronComponent
            {
                ChevronPrefab = _isElite ? EliteBadge : CommonBadge,
                ChevronParent = _root.AddChild("Badge", barPosition - (Vector2.UnitX * 0.48f)),
            }),
            PlayerFounder = _root.AddPlayerFounder(config.DetectionRadius),
            WanderingObstacleLayer = PhysicsLayers.Solids,
            NavMeshAgent = _root.Add(new NavigationAgent
            {
                AvoidedLayers = LayerMask.Of(PhysicsLayers.EnemyBody),
                PersonalSpace = 1.5f,
            }),
            BulletParent = _muzzles.FirstOrDefault() ?? Facing.AddChild("Hand", new Vector2(0.2f, 0.6f)),
            MultipleParent = _muzzles.Count > 1 ? _muzzles : [],
            BulletProjectile = shot,
            EnemyWeaponRotator = [.. _rotators],
            Staff = [.. _staff],
            AttackIndicators = [.. _indicators],
            ShootSoundType = sound,
        };
        // Health per level is 20, or 20 * 2.5 = 50 for an elite. Damage per level drops from 4 to
        // 3 when a shot has more than one round or the enemy has more than one arm. Promoted
        // leaves AmmoPerShoot alone, so the plain config serves for that test.
        var parts = new EnemyParts(payload, hitBox, feet, _root.AddTarget(hitBox, Feet))
        {
            HealthLevelModificator = _isElite ? (int)(HealthPerLevel * EliteHealthFactor) : HealthPerLevel,
            DamageLevelModificator = config.AmmoPerShoot > 1 || _rotators.Count > 1 ? PelletDamagePerLevel : DamagePerLevel,
            PushPower = PushPower,
        };
        // The elite arm is tested first, so an elite ignores a spear flare that it is given.
        var enemy = _root.Add(spearFlare switch
        {
            _ when _isElite => new EliteEnemy(parts),
            null => new BaseEnemy(parts),
            _ => new PrivateEnemy(parts) { SpearEffect = spearFlare },
        });

        var hiss = FireEffects.Steam(5, 0.45f) with { Size = (0.18f, 0.3f), Speed = (1.2f, 2.4f) };
        // The emitter is built now, and just its Play method is handed over, so the steam and
        // sparks wait for the enemy's destruction.
        enemy.AddPreDestroyCallback(_root.AddEmitter("Doused", Vector2.UnitY * 0.7f, hiss, FireEffects.Sparks(10, 5f)).Play);
        return enemy;
    }

    /// <summary>
    /// Returns a changed copy, as the config is shared by all enemies of a kind. The casts cut off
    /// fractions: the archer's health of 75 becomes 187 rather than 187.5, and its damage of 26
    /// becomes 33 rather than 33.8.
    /// </summary>
    private static EnemyConfig Promoted(EnemyConfig config) => config with
    {
        BaseHealth = (long)(config.BaseHealth * EliteHealthFactor),
        BaseDamage = (long)(config.BaseDamage * EliteDamageFactor),
        LootAmount = [new(Amount: 3, Weight: 60), new(Amount: 4, Weight: 40)],
        CriticalChance = 15f,
        CriticalDamage = 1.5f,
    };

    private static Chevron CommonBadge() => Badge(null);

    /// <summary>
    /// Uses the palette of the elite bodies, so a change of their colours carries over to the
    /// badge.
    /// </summary>
    private static Chevron EliteBadge() => Badge(EnemyPoses.Elite);

    private static Chevron Badge(Palette? palette)
    {
        var badge = new SceneObject("Chevron");
        return badge.Add(new Chevron
        {
            ChevronSprite = badge.Add(new SpriteRenderer
            {
                Sprite = Sprite.Named("world/enemies/badge").Recolored(palette),
                Size = new(0.36f, 0.41f),
                SortingLayer = SortingLayers.HostileUI,
                SortingOrder = 1,
            }),
            Level = badge.AddChild("Level", Vector2.UnitY * 0.02f)
                .Add(new TextRenderer { Size = 0.2f, SortingLayer = SortingLayers.HostileUI, SortingOrder = 1 }),
        });
    }

    /// <summary>
    /// The effect is tied to the sprite added last: the weapon after AddGun, the arrow for an
    /// archer, or the body if no part was added. The one duration sets the first delay, the repeat
    /// delay and the lifetime.
    /// </summary>
    private ScriptableParticleEffect AddEffect(SceneObject parent, Vector2 position, ParticleStyle[] styles, float seconds)
    {
        var emitter = parent.AddEmitter("Warning", position, styles);
        return emitter.Owner.Add(new ScriptableParticleEffect
        {
            AttackIndicatorPS = emitter,
            WeaponSpriteRenderer = _sprites[^1],
            StartPlayDelay = seconds,
            PlayDelay = seconds,
            Lifetime = seconds,
        });
    }
}
