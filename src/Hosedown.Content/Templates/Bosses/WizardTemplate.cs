/*
 * Assembles the wizard from a shared boss rig, a flame beneath him and a staff that he gestures
 * with. Create hangs the staff from a stepper, and the executors for rays, meteors and machine gun
 * all get that same stepper and the weapon that AddGestures makes. The teleport needs neither and
 * works from an anchor on the figure instead. Hover gives the poses for standing and walking,
 * while a looping clip makes the whole figure bob.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Kinds.Wizard;
using Hosedown.Game.World.Enemies.Presentation;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>The wizard, who floats on his own flame.</summary>
internal static class WizardTemplate
{
    /// <summary>
    /// Needed by the initialiser of Frames, so it has to stay above it.
    /// </summary>
    private static readonly Sprite Drawing = Figure("wizard");

    private static readonly BossFrames Frames = new(
        Idle: Drawing.Cycle(phase => Hover(phase, drift: 0f)),
        Walk: Drawing.Cycle(phase => Hover(phase, drift: 7f)));

    public static BossEnemy Create()
    {
        var rig = new BossRig(BossType.WIZARD, new Vector2(160f, 376f), Frames);
        // The clip writes the whole local position on each step, so any other offset given to the
        // figure would be lost. Move the rig or a child of the figure instead.
        rig.Figure.Loop(
            new Clip(2.2f, loops: true).Track(time => rig.Figure.LocalPosition = new Vector2(0f, 0.05f * Wave(time))));
        rig.AddFire(160f, 360f, Trail(0.3f, 16f));

        var stepper = rig.AddStepper(rig.Facing, rig.At(252f, 232f));
        var staff = rig.AddPart(stepper.Owner, Figure("wizard-staff")).Owner;
        var weapon = AddGestures(staff);

        var root = rig.Root;
        // A child of the figure, so the anchor bobs along with him.
        var heart = rig.Figure.AddChild("Portal anchor", rig.At(160f, 200f));
        // The orb is a child of the staff, so the indicator follows each tilt and lift of a
        // gesture.
        ScriptableParticleEffect[] atOrb = [rig.AddIndicator(staff.AddChild("Orb", BossRig.Pixels(0f, -134f)), 0.9f)];
        return root.Add(new BossWizard
        {
            Parts = rig.Finish(walkSpeed: 1.6f, hitBox: new Vector2(1.2f, 2f), BossDeaths.Wizard),
            TeleportExecutor = root.Add(new WizardTeleportExecutor { HasIndicator = false, TeleportAnchor = heart }),
            RaysExecutor = root.Add(new WizardWizardRaysExecutor
            {
                AttackIndicators = atOrb,
                Staff = stepper,
                WizardWeapon = weapon,
            }),
            MeteorsExecutor = root.Add(new WizardMeteorsCallingExecutor
            {
                AttackIndicators = atOrb,
                Staff = stepper,
                WizardWeapon = weapon,
            }),
            MachineGunExecutor = root.Add(new WizardMachineGunQueueExecutor
            {
                AttackIndicators = [rig.AddIndicator(root, 1.2f)],
                MachineGunParent = root,
                Staff = stepper,
                WizardWeapon = weapon,
            }),
        });
    }

    /// <summary>
    /// Pairs each staff ability with a clip. The key times are fractions of the clip's length, and
    /// each curve starts and ends at 0 so that the staff comes back to rest; a new gesture should
    /// do the same.
    /// </summary>
    private static WizardWeapon AddGestures(SceneObject staff)
    {
        void Tilt(float degrees) => staff.LocalAngle = degrees;
        void Raise(float height) => staff.LocalPosition = new Vector2(0f, height);

        var wave = new Clip(1f).Curve(Tilt, (0f, 0f), (0.2f, 22f), (0.45f, -30f), (0.7f, 18f), (1f, 0f));
        // This one moves the staff up and down instead of tilting it: a lift to 0.34, a quick drop
        // to -0.08, then back.
        var summon = new Clip(1f).Curve(Raise, (0f, 0f), (0.2f, 0.3f), (0.7f, 0.34f), (0.8f, -0.08f), (1f, 0f));
        // Over 2.5 seconds the staff is out by 0.2 seconds and starts back at 2.2, staying between
        // -38 and -28 degrees while the burst lasts.
        var point = new Clip(2.5f).Curve(Tilt, (0f, 0f), (0.08f, -38f), (0.5f, -28f), (0.88f, -38f), (1f, 0f));
        return staff.Add(new WizardWeapon
        {
            Animation = staff.Add(new ClipPlayer()),
            AnimationSetups =
            [
                new(BossAbilityType.WIZARD_RAYS, wave),
                new(BossAbilityType.METEORS, summon),
                new(BossAbilityType.MACHINE_GUN_BURST, point),
            ],
        });
    }

    /// <summary>
    /// Drift is the lean of flight. At 7 the flame trails about 14 degrees, the cape 7, and the
    /// head moves 3.5 pixels; at 0 only the waves remain. The shifted phases keep the small flames
    /// from flickering together.
    /// </summary>
    private static Pose[] Hover(float phase, float drift) =>
    [
        Flicker("flame", 160f, 304f, phase) with { Turn = (drift * 2f) + (5f * Wave(phase)) },
        Squash("cape", 160f, 196f, 0.04f * Wave(phase)) with { Turn = drift },
        Shift("head", drift / 2f, 2f + (2f * Wave(phase))),
        Swing("arm", 120f, 212f, 5f * Wave(phase + 0.2f)),
        Flicker("beard", 164f, 140f, phase + 0.4f),
        Flicker("hat-flame", 90f, 62f, phase + 0.2f),
        Flicker("palm-flame", 50f, 232f, phase + 0.7f),
    ];
}
