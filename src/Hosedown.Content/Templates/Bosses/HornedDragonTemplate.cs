/*
 * Assembles the horned dragon from a shared boss rig, a separate head and one executor for each of
 * its four attacks. Create makes the rig and the head first, because the executors need the rig's
 * model, the head's weapon and the mouth as their anchor. The executors go onto the rig's root
 * before the boss component that refers to them, and that component is what the caller gets. Beat
 * supplies the poses for both standing and walking.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Bosses.Hazards;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Kinds.Dragons;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies.Presentation;
using static Hosedown.Content.Templates.Bosses.BossArt;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>The winged, horned dragon.</summary>
internal static class HornedDragonTemplate
{
    /// <summary>
    /// Must stay above Frames: static fields are set in the order they are written, and Frames
    /// draws from this one.
    /// </summary>
    private static readonly Sprite Drawing = Figure("dragon");

    /// <summary>
    /// Walking reuses the idle beat with a wider swing, 10 degrees instead of 6, and adds the legs,
    /// set half a phase apart so that they alternate.
    /// </summary>
    private static readonly BossFrames Frames = new(
        Idle: Drawing.Cycle(phase => Beat(phase, 6f)),
        Walk: Drawing.Cycle(
            phase => [.. Beat(phase, 10f), Stride("leg-front", phase, 9f, 12f), Stride("leg-back", phase + 0.5f, 9f, 12f)]));

    public static BossEnemy Create()
    {
        var rig = new BossRig(BossType.DRAGON_WITH_HORNE, new Vector2(212f, 356f), Frames);
        var head = DragonHead.Add(
            rig, Figure("dragon-head"), rig.At(228f, 184f), new Vector2(226f, 160f), BossRig.Pixels(80f, -12f));

        var root = rig.Root;
        root.Add(new SoundComposite
        {
            SoundType = SoundType.DRAGON_WING,
            EnemyAnimationComponent = rig.Animation,
            CountForAnimation = 2,
        });
        // One indicator serves both the machine gun and the fireball, since both leave from the
        // mouth. The laser is told that it has none.
        ScriptableParticleEffect[] atMouth = [rig.AddIndicator(head.Mouth, 0.9f)];
        return root.Add(new BossDragonWithHorne
        {
            Parts = rig.Finish(walkSpeed: 1.4f, hitBox: new Vector2(1.4f, 1.9f), BossDeaths.HornedDragon),
            LaserExecutor = root.Add(new DragonWithHorneLaserExecutor
            {
                HasIndicator = false,
                BossModelComponent = rig.Model,
                HeadWeapon = head.Weapon,
                LaserAnchor = head.Mouth,
            }),
            MachineGunExecutor = root.Add(new DragonWithHorneMachineGunExecutor
            {
                AttackIndicators = atMouth,
                HeadWeapon = head.Weapon,
                WeaponAnchor = head.Mouth,
                Item = BossShots.Bullet,
            }),
            FireballExecutor = root.Add(new DragonWithHorneExplosionFireballExecutor
            {
                AttackIndicators = atMouth,
                HeadWeapon = head.Weapon,
                WeaponAnchor = head.Mouth,
                FireballPrefab = BossShots.Fireball,
            }),
            MinesExecutor = root.Add(new DragonWithHorneMinesExecutor
            {
                AttackIndicators = [rig.AddIndicator(root, 1.5f)],
                HeadWeapon = head.Weapon,
            }),
        });
    }

    /// <summary>
    /// The front wing swings about an offset: at 6 degrees, a wave of -1 gives 0 and a wave of 1
    /// gives 12, so it does not pass below its drawn angle. The other parts swing to both sides,
    /// with shifted phases so that they do not move as one.
    /// </summary>
    private static Pose[] Beat(float phase, float degrees) =>
    [
        Swing("wing-front", 178f, 240f, degrees * (1f + Wave(phase))),
        Swing("wing-back", 178f, 186f, degrees * Wave(phase - 0.1f)),
        Swing("tail", 176f, 310f, degrees * 0.5f * Wave(phase + 0.3f)),
        Swing("arm-front", 198f, 226f, degrees * Wave(phase + 0.5f)),
        Swing("arm-back", 268f, 234f, degrees * Wave(phase)),
        Flicker("tail-flame", 130f, 320f, phase),
    ];
}
