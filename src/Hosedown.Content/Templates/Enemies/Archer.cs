/*
 * Defines the archer by its look, its figures and a bow whose arrow is a separate part. Create
 * runs the rig in the order that it needs: first the weapon, which makes the muzzle, then the
 * warning at that muzzle, and Finish last.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>Keeps its distance and looses one quick, well-aimed arrow at a time.</summary>
public static class Archer
{
    private static readonly EnemyLook Look = new("archer", EnemyPoses.Brace, "weapon", "arrow");

    private static readonly EnemyConfig Config = new()
    {
        EnemyType = EnemyType.COMMON_RANGE,
        BaseHealth = 75,
        BaseDamage = 26,
        LootAmount = EnemyTemplates.OrdinaryLoot,
        MovementSpeed = 1.2f,
        FollowSpeedMultiplier = 1.7f,
        DetectionRadius = 5.5f,
        ShootingRange = 4.2f,
        AimingTime = 0.6f,
        ReloadTime = 2.4f,
        Accuracy = 4f,
        BullletMoveSpeed = 4.2f,
    };

    public static BaseEnemy Create(bool isElite)
    {
        var rig = new EnemyRig(nameof(Archer), Look, isElite);
        // The arrow is drawn from the feet like the other parts, so its positions are offsets from
        // Feet: 0.1 ahead at the start and 0.14 behind when charged.
        rig.AddWeapon(length: 0.6f, restAngle: 0f, addMotion: grip => grip.Add(new EnemyWeaponTypeBow
        {
            ArrowModel = rig.AddPart(grip, "arrow"),
            ArrowStartPosition = EnemyRig.Feet + (Vector2.UnitX * 0.1f),
            ArrowChargePosition = EnemyRig.Feet - (Vector2.UnitX * 0.14f),
        }));
        // Equal to AimingTime in Config but not tied to it, so a change to one has to be made to
        // the other as well to keep them equal.
        rig.WarnAtMuzzle(FireEffects.Charge(), seconds: 0.6f);
        return rig.Finish(Config, SoundType.NPC_BOW, EnemyShots.Arrow);
    }
}
