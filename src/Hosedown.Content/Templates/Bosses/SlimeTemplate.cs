/*
 * Assembles the lava slime from a shared boss rig with smoke and flying globs, and gives it a
 * dash, a flame puddle and a round of shots. Create prepares the rig and the indicators, then adds
 * the executors to the rig's root and hands them to the boss component that it returns. Unlike the
 * dragons it has no head part, so no weapon is passed to its executors and its list of weapon
 * rotators is empty. Wobble shapes both standing and walking.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Bosses.Hazards;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Kinds.Slime;
using Hosedown.Game.World.Enemies.Presentation;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>The lava slime, a small volcano with a face.</summary>
internal static class SlimeTemplate
{
    /// <summary>
    /// Frames reads this while it is being set, so this field has to come first.
    /// </summary>
    private static readonly Sprite Drawing = Figure("slime");

    private static readonly BossFrames Frames = new(
        Idle: Drawing.Cycle(phase => Wobble(phase, 0.035f)),
        Walk: Drawing.Cycle(phase => Wobble(phase, 0.08f)));

    public static BossEnemy Create()
    {
        var rig = new BossRig(BossType.SLIME, new Vector2(192f, 280f), Frames);
        rig.AddFire(198f, 60f, Smoke with { Rate = 2f }, Debris("glob", 0, 0.16f) with { Rate = 2f, Speed = (2f, 3.5f) });

        var root = rig.Root;
        // The shots come out of the crater, so their indicator sits there, while the dash and the
        // puddle share the one about the root.
        ScriptableParticleEffect[] atCrater = [rig.AddIndicator(rig.Facing.AddChild("Crater", rig.At(198f, 72f)), 1.1f)];
        ScriptableParticleEffect[] allRound = [rig.AddIndicator(root, 1.5f)];
        return root.Add(new BossSlime
        {
            Parts = rig.Finish(walkSpeed: 1.9f, hitBox: new Vector2(1.8f, 1.4f), BossDeaths.Slime),
            BossWeaponRotators = [],
            JerkExecutor = root.Add(new SlimeJerkExecutor
            {
                AttackIndicators = allRound,
                BossModelComponent = rig.Model,
                JerkArmor = rig.AddDashArmor(),
                JerkWarning = rig.AddDashLane(),
            }),
            PuddleExecutor = root.Add(new SlimeFlamePuddleExecutor
            {
                AttackIndicators = allRound,
                FlamePuddleItem = GroundHazards.Puddle,
                FlamePuddleStartTransform = rig.Figure.AddChild("Underside", rig.At(192f, 264f)),
            }),
            RoundedExecutor = root.Add(new SlimeRoundedShootingExecutor
            {
                AttackIndicators = atCrater,
                Guns = rig.AddRoundedGuns(),
            }),
        });
    }

    /// <summary>
    /// The amount sets how far the body squashes and leans: 0.035 gives a lean of up to 1.05
    /// degrees at a wave of 1, and 0.08 gives 2.4. The 0.7 weights the squash to one side. The
    /// mouth, flame and drips ignore the amount, so they move alike in both cycles.
    /// </summary>
    private static Pose[] Wobble(float phase, float amount) =>
    [
        Squash("body", 194f, 284f, amount * (0.7f + Wave(phase))) with { Turn = amount * 30f * Wave(phase + 0.25f) },
        Squash("pool", 194f, 280f, amount * 0.4f * Wave(phase - 0.2f)),
        Squash("mouth", 204f, 214f, 0.08f * Wave(phase + 0.3f)),
        Flicker("flame", 198f, 76f, phase),
        Shift("drips", 0f, 14f * Wave(phase + 0.1f)),
    ];
}
