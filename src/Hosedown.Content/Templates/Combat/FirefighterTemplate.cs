/*
 * Builds the player as a tree of scene objects and wires his components together. Create first
 * makes the figure that is drawn, then the movement and health that others refer to, and last the
 * Player component, which gathers them all and is returned. The helpers each add one concern to
 * the root: animation, movement, weapon range, health and the entrance. The ground parts, the
 * model and the landing effect all hang from the same Feet offset, so that they stay lined up with
 * each other.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.World;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Sorting;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Content.Templates.Combat;

/// <summary>The player. His root is at the height of his gun, so that his line of sight is his line of fire.</summary>
public static class FirefighterTemplate
{
    private const float RollSeconds = 0.4f;
    /// <summary>
    /// Times both the fall and the trail of stars behind it, so that they end together.
    /// </summary>
    private const float FallSeconds = 0.45f;

    private static readonly Vector2 Feet = new(0f, -0.3f);
    private static readonly Vector2 Waist = new(0f, 0.45f);

    public static Player Create()
    {
        var root = new SceneObject("Firefighter") { Layer = PhysicsLayers.PlayerBody };
        var models = root.AddChild("Models");
        var feet = models.AddChild("Feet", Feet);
        feet.Add(OnGround("world/particles/glow", UiColors.Water.WithAlpha(0.22f), new Vector2(2.2f, 1.5f)));
        feet.Add(OnGround("world/shadow", Color.White));

        var model = models.AddChild("Model", Feet).Add(new PlayerModel());
        // The pivot sits at the waist and the figure is moved back down by the same amount. He
        // stands where he would without it, but turning the pivot rolls him about his waist and
        // not his feet.
        var pivot = model.Owner.AddChild("Pivot", Waist);
        var figure = pivot.AddChild("Figure", -Waist).Add(new SpriteRenderer { Sprite = FirefighterFrames.Whole });
        // Sorted by his feet, not by the root, which is higher up.
        var sortable = root.Add(new SortableItem { Anchor = feet, Renderers = [figure] });
        var movement = AddMovement(root, feet);
        var health = AddHealth(root, figure);
        figure.Owner.Add(new HitFlinch { Health = health });
        GuideArrow.AddTo(root);

        // The damage box below starts disabled, so he cannot be hit through it until it is
        // switched on. It has a layer of its own, apart from the body layer of the root.
        return root.Add(new Player
        {
            InstantiateAnimation = AddBirth(root, models),
            PlayerModel = model,
            PlayerAnimator = root.Add(new AnimateComponent { Animator = AddAnimator(pivot, figure) }),
            MovementComponent = movement,
            WeaponRotator = models.AddChild("Weapon holder").Add(new WeaponRotator()),
            WeaponController = AddWeaponController(root, sortable),
            DetectionComponent = root.Add(new DetectionEnemyComponent()),
            HealthComponent = health,
            ShieldComponent = root.Add(new PlayerShieldComponent { ShieldView = WaterEffects.Shield }),
            LootInfoDisplayComponent = PickupTemplates.AddLootLabels(root),
            DamageBoxCollider = root.Add(new BoxCollider
            {
                Size = new(0.42f, 0.7f),
                Offset = new(0f, 0.08f),
                IsTrigger = true,
                Layer = PhysicsLayers.Player,
                Enabled = false,
            }),
            DeathEffect = WaterEffects.Death,
        });
    }

    private static SpriteRenderer OnGround(string sprite, Color color, Vector2? size = null) =>
        new() { Sprite = Sprite.Named(sprite), Color = color, Size = size, SortingLayer = SortingLayers.Ground };

    private static Animator AddAnimator(SceneObject pivot, SpriteRenderer figure)
    {
        // Sets the angle back to 0 on each step, because the roll turns the same pivot. Without
        // it, a roll that was cut short would leave him standing at a slant.
        Clip Upright(float seconds, Sprite[] frames) =>
            new Clip(seconds, loops: true).Frames(figure, frames).Track(_ => pivot.LocalAngle = 0f);

        // One full turn on a single tucked picture. It ends at -360 degrees, which looks the same
        // as 0, so there is no jump into the next clip.
        var roll = new Clip(RollSeconds).Frames(figure, FirefighterFrames.Tucked).Track(time => pivot.LocalAngle = -360f * time);
        return pivot.Add(new Animator { Default = Upright(2.6f, FirefighterFrames.Idle) })
            .While(PlayerAnimationProperties.Move, Upright(0.44f, FirefighterFrames.Walk))
            .On(PlayerAnimationProperties.Dodge, roll);
    }

    /// <summary>
    /// Returns the movement after also putting the dodge smoke on the feet, which needs the
    /// finished movement component.
    /// </summary>
    private static PlayerMovementComponent AddMovement(SceneObject root, SceneObject feet)
    {
        var movement = root.Add(new PlayerMovementComponent
        {
            // Heavy, so that a crowd cannot shove him about.
            MovableRigidbody = root.Add(new Body { Mass = 50f, Drag = 20f }),
            MovementCollider = root.Add(new CircleCollider { Radius = 0.3f }),
            FootstepEffect = WaterEffects.Footprint,
            FootstepPosition = feet,
            DodgeIndicator = feet.Add(OnGround("world/effects/roll-ring", Color.White)),

            // Above the push of the keys, so that a short press never rolls.
            DodgeJoystickDeviation = JoystickKeys.GentlePush + 0.1f,
        });

        feet.Add(new DodgeComponent
        {
            PlayerMovement = movement,
            HorizontalDodge = WaterEffects.SidewaysRollSmoke,
            VerticalDodge = WaterEffects.UpwardRollSmoke,
            Distance = 0.15f,
        });
        return movement;
    }

    private static PlayersWeaponController AddWeaponController(SceneObject root, SortableItem sortable)
    {
        // Starts at zero scale and zero alpha, so the ring is invisible until the radius view
        // brings it up.
        var ring = root.AddChild(new SceneObject("Range ring") { LocalScale = Vector2.Zero }).Add(new RingRenderer
        {
            Sprite = WaterEffects.Art("stroke"),
            Width = 0.07f,
            Color = UiColors.Foam.WithAlpha(0f),
            SortingLayer = SortingLayers.Ground,
        });

        // The range has an object of its own because it needs the sensor layer, while the root has
        // the body layer.
        var range = root.AddChild(new SceneObject("Range") { Layer = PhysicsLayers.EnemySensor });
        return root.Add(new PlayersWeaponController
        {
            Sortable = sortable,
            RadiusView = ring.Owner.Add(new FounderRadiusView { Ring = ring, MaxAlphaVisibility = 0.4f }),
            Founder = range.Add(new Founder { FounderCollider = range.Add(new CircleCollider { IsTrigger = true }) }),
            Recoil = (Duration: 0.16f, Balance: 0.25f),
        });
    }

    private static HealthComponent AddHealth(SceneObject root, SpriteRenderer figure)
    {
        // Both the health bar and the damage numbers appear from this point above his head.
        var overhead = root.AddChild("Overhead", new Vector2(0f, 1.05f));
        // The health bar is given as a function, so it is built when that is called and not here.
        return root.Add(new HealthComponent
        {
            ViewParent = overhead,
            HealthViewPref = () => HealthBars.Create(Color.Hex(0x6BDC5C)),
            DamageHitComponent = root.Add(new DamageHitComponent
            {
                HitableRenderers = [figure],
                DamageTextParent = overhead,
                ChangeSpeed = 0.1f,
                NumberColor = UiColors.Bad,
            }),
            HealParticle = root.AddChild("Healing").AddEmitter(new ParticleStyle
            {
                Sprite = WaterEffects.Art("heal"),
                Burst = 7,
                Lifetime = (0.5f, 0.9f),
                Size = (0.2f, 0.32f),
                Speed = (0.8f, 1.6f),
                Direction = 90f,
                Area = new(0.9f, 0.6f),
                FollowsEmitter = true,
            }),
        });
    }

    /// <summary>
    /// Drops a soul from above onto the feet, with stars trailing from it, and gives the models and
    /// the landing splash to the component that runs the entrance.
    /// </summary>
    private static PlayerInstantiateAnimation AddBirth(SceneObject root, SceneObject models)
    {
        var soul = root.AddChild("Soul").Add(new SpriteRenderer
        {
            Sprite = WaterEffects.Art("soul"),
            SortingLayer = SortingLayers.VFX,
            Alpha = 0f,
        });
        var fall = new Clip(FallSeconds).Track(time =>
        {
            // Falls faster as it goes: 5 units above the feet at the start, 3.75 at half time and
            // 0 at the end.
            soul.Owner.LocalPosition = Feet + new Vector2(0f, 5f * (1f - (time * time)));
            // Fades in over the first quarter of the fall and vanishes on the last step, when it
            // reaches the ground.
            soul.Alpha = time < 1f ? MathF.Min(1f, 4f * time) : 0f;
        });

        // The emitter sits on the soul itself, so the trail follows it down. The burst is set to 0
        // so that the stars come only at the steady rate, about 18 over the fall.
        return root.Add(new PlayerInstantiateAnimation
        {
            AnimationComponent = root.Add(new ClipPlayer()),
            InstantiateClip = fall,
            SoulParticle = soul.Owner.AddEmitter(WaterEffects.Droplets with
            {
                Sprite = WaterEffects.Star,
                Burst = 0,
                Rate = 40f,
                Duration = FallSeconds,
                Speed = (0.2f, 0.8f),
                Stretch = 0f,
            }),
            BurnParticle = root.AddChild("Landing", Feet).AddEmitter(WaterEffects.Burst),
            PlayerModelsComponents = models,
        });
    }
}
