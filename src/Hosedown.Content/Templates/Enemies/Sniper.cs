using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>Draws a sight line across the room, fires one beam along it, and loses interest until it is disturbed.</summary>
public static class Sniper
{
    /// <summary>About the length of the attack's animation, at the end of which the beam leaves.</summary>
    private const float AimingTime = 1f;

    private static readonly EnemyLook Look = new("sniper", EnemyPoses.TakeAim, "weapon");

    private static readonly EnemyConfig Config = new()
    {
        EnemyType = EnemyType.COMMON_SNIPER,
        BaseHealth = 70,
        BaseDamage = 40,
        LootAmount = EnemyTemplates.OrdinaryLoot,
        MovementSpeed = 1.2f,
        FollowSpeedMultiplier = 1.4f,
        DetectionRadius = 6f,
        ShootingRange = 5.2f,
        AimingTime = AimingTime,
        ReloadTime = 2.6f,

        // A beam's speed is its growth in one frame.
        BullletMoveSpeed = 0.12f,
    };

    public static BaseEnemy Create(bool isElite)
    {
        var rig = new EnemyRig(nameof(Sniper), Look, isElite);
        rig.AddWeapon(length: 0.98f, grip => grip.Add(new EnemyWeapon { AnimationDuration = 0.2f, AnimationBalance = 0.25f }));
        rig.WarnAtMuzzle([FireEffects.SightLine(Config.ShootingRange), .. FireEffects.Charge()], AimingTime);
        return rig.Finish(Config, SoundType.LASER_SHOOT, EnemyShots.Laser);
    }
}
