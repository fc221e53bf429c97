/*
 * Assembles the giant boss from a `BossRig`, two separately drawn cannons and four attack
 * executors. `Create` adds the cannons and warning signs first, then calls `Finish`, then builds
 * the executors, which all work with the same pair of cannons. The body's frames are posed once,
 * when the class is initialised, from two helpers: `Upright` for the torso and flames, `Legs` for
 * the stride.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Bosses.Hazards;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Kinds.Giant;
using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.World.Enemies.Presentation;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>The walking furnace, whose two cannons follow the player.</summary>
internal static class GiantTemplate
{
    /// <summary>
    /// Must come before `Frames`, whose initialiser poses this drawing.
    /// </summary>
    private static readonly Sprite Drawing = Figure("giant");
    private static readonly Sprite Cannon = Figure("giant-cannon");

    /// <summary>
    /// Walking bobs at twice the pace of the stride, once for each leg, while the lean sways once.
    /// The attack pose keeps a fixed crouch and lean, so just the legs and flames move in it.
    /// </summary>
    private static readonly BossFrames Frames = new(
        Idle: Drawing.Cycle(phase => Upright(phase, sink: 2.5f + (2.5f * Wave(phase)), lean: 0f)),
        Walk: Drawing.Cycle(phase => [.. Upright(phase, 3f + (3f * Wave(phase * 2f)), 2.5f * Wave(phase)), .. Legs(phase, 16f)]),
        Attack: Drawing.Cycle(phase => [.. Upright(phase, sink: 12f, lean: 9f), .. Legs(phase, 22f)]));

    public static BossEnemy Create()
    {
        var rig = new BossRig(BossType.GIANT, new Vector2(208f, 356f), Frames);
        // Placed from the anchor pixel: 141 - 208 is 67 pixels to the left, and 50 - 356 is 306
        // pixels up.
        rig.AddFire(141f, 50f, Smoke with { Rate = 3.5f });

        // The resting angles lie 20 degrees either side of -90, so the barrels hang slightly
        // apart.
        var cannons = new GiantCannons(AddCannon(rig, 108f, -110f), AddCannon(rig, 310f, -70f));
        // These signs hang on the cannons, and the fireball and machine gun executors share them.
        // The firebox sign is shared by the dash and the fireball.
        ScriptableParticleEffect[] atMuzzles =
        [
            rig.AddIndicator(cannons.Left.Anchor, 0.7f),
            rig.AddIndicator(cannons.Right.Anchor, 0.7f),
        ];
        ScriptableParticleEffect[] atFirebox = [rig.AddIndicator(rig.Facing.AddChild("Firebox", rig.At(216f, 234f)), 1.4f)];
        var root = rig.Root;
        // `Finish` runs first among these initialisers, after the cannons have put their pictures
        // in the rig's list. The dash armour and lane can follow it because they do not go through
        // `AddPart`.
        return root.Add(new BossGiant
        {
            Parts = rig.Finish(walkSpeed: 1.3f, hitBox: new Vector2(1.6f, 1.9f), BossDeaths.Giant),
            BossWeaponRotators = [cannons.Left.Rotator, cannons.Right.Rotator],
            JerkExecutor = root.Add(new GiantJerkExecutor
            {
                AttackIndicators = atFirebox,
                BossModelComponent = rig.Model,
                ModelAnimationComponent = rig.Animation,
                Cannons = cannons,
                JerkArmor = rig.AddDashArmor(),
                JerkWarning = rig.AddDashLane(),
            }),
            LaserExecutor = root.Add(new GiantLaserExecutor
            {
                HasIndicator = false,
                BossModelComponent = rig.Model,
                Cannons = cannons,
            }),
            FireballExecutor = root.Add(new GiantExplosionFireballExecutor
            {
                AttackIndicators = [.. atMuzzles, .. atFirebox],
                Cannons = cannons,
                FireballPrefab = BossShots.Fireball,
            }),
            MachineGunExecutor = root.Add(new GiantMachineGunQueueExecutor
            {
                AttackIndicators = atMuzzles,
                Cannons = cannons,
                Item = BossShots.Bullet,
            }),
        });
    }

    /// <summary>
    /// The shoulder hangs on `Figure`, not `Facing`, so turning the boss round does not mirror the
    /// cannon and its angle.
    /// </summary>
    private static GiantCannon AddCannon(BossRig rig, float shoulderX, float restAngle)
    {
        var shoulder = rig.AddStepper(rig.Figure, rig.At(shoulderX, 180f)).Owner;
        var arm = shoulder.AddChild(new SceneObject("Arm") { LocalAngle = restAngle });
        var barrel = rig.AddPart(arm, Cannon.Without("flash"));
        // Sits on the shoulder, 6 pixels up, so it stays upright while the arm turns beneath it.
        rig.AddPart(shoulder, Figure("giant-pauldron")).Owner.LocalPosition = BossRig.Pixels(0f, -6f);

        // Flash squashed, flash full, no flash: the last frame equals the barrel's resting
        // picture, so no flash is left showing.
        Sprite[] flashes = [Cannon.Posed(Squash("flash", 150f, 56f, -0.3f)), Cannon, Cannon.Without("flash")];
        return new GiantCannon(
            arm.Add(new BossWeaponRotator()),
            barrel.Owner.Add(new EnemyWeapon { AnimationDuration = 0.2f, AnimationBalance = 0.25f, WeaponTranslation = 0.14f }),
            arm.Add(new GiantWeaponAnimationComponent
            {
                TargetRenderer = barrel,
                AnimationSetup = new(EnemyAnimationType.ATTACK, flashes, 0.05f),
            }),
            arm.AddChild("Muzzle", BossRig.Pixels(126f, 0f)));
    }

    /// <summary>
    /// The three groups turn about one shared pixel and sink together, so the torso stays in one
    /// piece. A positive sink moves it down, as y does in the drawing.
    /// </summary>
    private static Pose[] Upright(float phase, float sink, float lean) =>
    [
        .. new[] { "flue", "body", "head" }.Select(group =>
            Swing(group, 208f, 300f, lean) with { Offset = new Vector2(0f, sink) }),
        Flicker("crown-flame", 213f, 76f, phase),
        Flicker("flame", 218f, 274f, phase + 0.3f),
    ];

    /// <summary>
    /// The half-cycle offset makes one leg lift while the other is down.
    /// </summary>
    private static Pose[] Legs(float phase, float lift) =>
        [Stride("leg-front", phase, 6f, lift), Stride("leg-back", phase + 0.5f, 6f, lift)];
}
