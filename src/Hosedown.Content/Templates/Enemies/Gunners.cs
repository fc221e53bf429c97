/*
 * Builds four gunners from one shared base config, which each method adjusts with a copy of its
 * own. Each takes a new rig, adds its gun or guns, and then calls Finish with the config, the
 * sound and the shot template. The looks differ only in the name of the art; pose and weapon part
 * are the same.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>The four gunners, told apart by their hats and by the pattern they fire.</summary>
public static class Gunners
{
    private static readonly EnemyLook GunnerLook = new("gunner", EnemyPoses.Brace, "weapon");
    private static readonly EnemyLook SprayerLook = new("sprayer", EnemyPoses.Brace, "weapon");
    private static readonly EnemyLook BlunderbussLook = new("blunderbuss", EnemyPoses.Brace, "weapon");
    private static readonly EnemyLook DuellistLook = new("duellist", EnemyPoses.Brace, "weapon");

    /// <summary>
    /// Every gunner starts from these values, so a change here reaches each one that does not
    /// override the field. The with expressions copy the config and leave this shared instance as
    /// it is.
    /// </summary>
    private static readonly EnemyConfig Config = new()
    {
        EnemyType = EnemyType.COMMON_RANGE,
        BaseHealth = 95,
        BaseDamage = 20,
        LootAmount = EnemyTemplates.OrdinaryLoot,
        MovementSpeed = 1.2f,
        FollowSpeedMultiplier = 1.5f,
        DetectionRadius = 5f,
        ShootingRange = 3.6f,
        AimingTime = 0.8f,
        ReloadTime = 2.6f,
        Accuracy = 10f,
        BullletMoveSpeed = 3.4f,
    };

    /// <summary>Two single shots, then a pause.</summary>
    public static BaseEnemy CreateGunner(bool isElite)
    {
        var rig = new EnemyRig("Gunner", GunnerLook, isElite);
        rig.AddGun(length: 0.68f);
        // Ammo and RechargingTime are set for this gunner alone and make the pair of shots; the
        // pause after it is the base ReloadTime of 2.6.
        return rig.Finish(Config with { Ammo = 2, RechargingTime = 0.6f }, SoundType.NPC_GUN, EnemyShots.Fireball);
    }

    /// <summary>A loose stream that follows the player, and a long pause.</summary>
    public static BaseEnemy CreateSprayer(bool isElite)
    {
        var rig = new EnemyRig("Sprayer", SprayerLook, isElite);
        rig.AddGun(length: 0.8f);
        // Weak pellets in number stand in for a strong shot: 12 damage against the base 20, but
        // four to an attack. The wider Accuracy of 26 loosens the stream, and range and shot speed
        // stay at the base values.
        var config = Config with
        {
            BaseHealth = 130,
            BaseDamage = 12,
            FollowSpeedMultiplier = 1.25f,
            AmmoPerShoot = 4,
            Accuracy = 26f,
            ReloadTime = 3.8f,
        };
        return rig.Finish(config, SoundType.NPC_GUN, EnemyShots.Pellet);
    }

    /// <summary>A slow fan with gaps to stand in.</summary>
    public static BaseEnemy CreateBlunderbuss(bool isElite)
    {
        var rig = new EnemyRig("Blunderbuss", BlunderbussLook, isElite);
        rig.AddGun(length: 0.7f, kick: 0.2f);
        // SegmentShooting goes with SegmantAngle, which gives the fan its 84 degrees. The shots
        // fly at 3 instead of 3.4, and Accuracy keeps the base value of 10.
        var config = Config with
        {
            BaseHealth = 120,
            BaseDamage = 18,
            ShootingRange = 3.3f,
            AmmoPerShoot = 4,
            SegmentShooting = true,
            SegmantAngle = 84f,
            ReloadTime = 3f,
            BullletMoveSpeed = 3f,
        };
        return rig.Finish(config, SoundType.NPC_GUN, EnemyShots.Pellet);
    }

    /// <summary>Quick on its feet, and fires both pistols at once.</summary>
    public static BaseEnemy CreateDuellist(bool isElite)
    {
        var rig = new EnemyRig("Duellist", DuellistLook, isElite);
        rig.AddGun(length: 0.52f, shoulder: new(0.17f, 0.07f));
        // The second pistol is a second gun on the same rig, set further back and lower than the
        // first. AmmoPerShoot is not overridden, so the doubled fire rests on both AddGun calls.
        rig.AddGun(length: 0.52f, shoulder: new(-0.2f, -0.04f));
        var config = Config with
        {
            BaseDamage = 14,
            FollowSpeedMultiplier = 1.9f,
            ShootingRange = 3.2f,
            Accuracy = 18f,
            ReloadTime = 2.2f,
        };
        return rig.Finish(config, SoundType.NPC_GUN, EnemyShots.Pellet);
    }
}
