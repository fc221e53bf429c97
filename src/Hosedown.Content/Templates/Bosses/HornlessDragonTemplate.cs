/*
 * Assembles the hornless dragon: a shared boss rig, a separate head, and executors for a dash, a
 * flame guard, shots all round and rays. Create builds the rig and head first and then adds the
 * executors to the rig's root, where they share the head's weapon and mostly one indicator.
 * AddProtection and AddFlame build the guard as a hidden wheel with two flames. Breathe gives the
 * poses that both standing and walking start from.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Bosses.Hazards;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities.Protection;
using Hosedown.Game.Bosses.Kinds.Dragons;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies.Presentation;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>The frilled dragon, low and heavy on four legs, with a club for a tail.</summary>
internal static class HornlessDragonTemplate
{
    /// <summary>
    /// Half the distance between the two flames: they sit at -1.55 and 1.55 on the wheel, 3.1
    /// apart.
    /// </summary>
    private const float FlameOrbit = 1.55f;
    private const float FlameRadius = 0.33f;

    /// <summary>
    /// Has to be declared before Frames, whose initialiser reads it; static fields are set in
    /// written order.
    /// </summary>
    private static readonly Sprite Drawing = Figure("drake");

    /// <summary>
    /// The legs move in diagonal pairs, as in a trot: the near fore leg goes with the far hind leg,
    /// and the other two follow half a phase later. Giving two legs of one side the same phase
    /// would break the gait.
    /// </summary>
    private static readonly BossFrames Frames = new(
        Idle: Drawing.Cycle(Breathe),
        Walk: Drawing.Cycle(phase =>
        [
            .. Breathe(phase),
            Stride("leg-fore", phase, 11f, 13f),
            Stride("leg-hind-far", phase, 11f, 13f),
            Stride("leg-hind", phase + 0.5f, 11f, 13f),
            Stride("leg-fore-far", phase + 0.5f, 11f, 13f),
        ]));

    public static BossEnemy Create()
    {
        var rig = new BossRig(BossType.DRAGON, new Vector2(250f, 284f), Frames);
        // Places the body at 236 in the drawing, 14 pixels short of the 250 that the rig was
        // given.
        rig.Body.Owner.LocalPosition = rig.At(236f, 284f);
        var head = DragonHead.Add(
            rig, Figure("drake-head"), rig.At(306f, 166f), new Vector2(128f, 158f), BossRig.Pixels(134f, 16f));

        var root = rig.Root;
        // One indicator about the root is shared by the dash, the guard and the round of shots.
        // The rays get their own at the mouth, where they start.
        ScriptableParticleEffect[] allRound = [rig.AddIndicator(root, 1.6f)];
        return root.Add(new BossDragonWithoutHorne
        {
            Parts = rig.Finish(walkSpeed: 1.7f, hitBox: new Vector2(1.9f, 1.4f), BossDeaths.HornlessDragon),
            JerkExecutor = root.Add(new DragonWithoutHorneJerkExecutor
            {
                AttackIndicators = allRound,
                BossModelComponent = rig.Model,
                JerkArmor = rig.AddDashArmor(),
                JerkWarning = rig.AddDashLane(),
            }),
            ProtectionExecutor = root.Add(new DragonWithoutHorneFlameProtectionExecutor
            {
                AttackIndicators = allRound,
                HeadWeapon = head.Weapon,
                FlameProtection = AddProtection(root),
            }),
            RoundedExecutor = root.Add(new DragonWithoutHorneRoundedShootingExecutor
            {
                AttackIndicators = allRound,
                HeadWeapon = head.Weapon,
                Guns = rig.AddRoundedGuns(),
            }),
            RaysExecutor = root.Add(new DragonWithoutHorneWizardRaysExecutor
            {
                AttackIndicators = [rig.AddIndicator(head.Mouth, 0.9f)],
                HeadWeapon = head.Weapon,
                Staff = head.Neck,
            }),
        });
    }

    /// <summary>
    /// The wheel starts inactive, so the guard stays out of play until it is switched on. The wheel
    /// itself is the object that holds the component, and the flames are its children, so moving or
    /// turning it carries both along.
    /// </summary>
    private static FlameProtectionPrefab AddProtection(SceneObject root)
    {
        var wheel = root.AddChild(new SceneObject("Flame protection") { ActiveSelf = false });
        return wheel.Add(new FlameProtectionPrefab
        {
            LeftItem = AddFlame(wheel, -FlameOrbit),
            RightItem = AddFlame(wheel, FlameOrbit),
        });
    }

    /// <summary>
    /// A flame starts at zero scale, so it has to be grown as well as switched on with its wheel
    /// before it shows. The sign of x decides the side.
    /// </summary>
    private static FlameProtectionItem AddFlame(SceneObject wheel, float x)
    {
        var flame = wheel.AddChild(new SceneObject("Flame") { LocalPosition = new Vector2(x, 0f), LocalScale = Vector2.Zero });
        flame.AddPicture(Hazard("guard-flame"), SortingLayers.Projectiles).Owner.Spin(0.6f);
        // The area is enabled from the start, so nothing has to do it per flame when the wheel
        // comes on.
        GroundHazards.AddArea(flame, FlameRadius).Enabled = true;
        return flame.Add(new FlameProtectionItem { Particle = flame.AddFire(SortingLayers.Projectiles, Trail(0.7f, 50f)) });
    }

    /// <summary>
    /// The tail and the flame swing about an offset, which keeps them on one side of the drawn
    /// pose: a wave of -1 leaves the tail at 0 degrees and a wave of 1 takes it to 10. The flame
    /// runs at twice the phase, so it pulses twice in each breath.
    /// </summary>
    private static Pose[] Breathe(float phase) =>
    [
        Squash("body", 236f, 266f, 0.015f * Wave(phase)),
        Swing("tail", 150f, 230f, 5f + (5f * Wave(phase + 0.25f))),
        Squash("flame", 210f, 150f, 0.04f + (0.04f * Wave(phase * 2f))),
    ];
}
