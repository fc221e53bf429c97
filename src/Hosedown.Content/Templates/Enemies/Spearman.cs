/*
 * Builds the melee enemy: a rig with one spear, a warning overhead, a flare at the muzzle and no
 * shot template. Its timing hangs on EnemyMeleeAttackState.PreAttackTime, which drives the spear's
 * motion and both warnings, so that they stay in step with the wind-up.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>Runs at the player and stabs. A step back during the wind-up is enough.</summary>
public static class Spearman
{
    /// <summary>
    /// Used both as the weapon's length and as the thrust effect's offset, so the flash stays at
    /// the tip.
    /// </summary>
    private const float SpearLength = 0.8f;

    private static readonly EnemyLook Look = new("spearman", EnemyPoses.Brace, "weapon");

    /// <summary>
    /// ShootingRange stops at 0.85 of Reach, so an attack starts with 15 per cent of the reach to
    /// spare.
    /// </summary>
    private static readonly EnemyConfig Config = new()
    {
        EnemyType = EnemyType.COMMON_MELEE,
        BaseHealth = 100,
        BaseDamage = 32,
        LootAmount = EnemyTemplates.OrdinaryLoot,
        MovementSpeed = 1.2f,
        FollowSpeedMultiplier = 2.2f,
        DetectionRadius = 5f,
        ShootingRange = 0.85f * EnemyMeleeAttackState.Reach,
    };

    /// <summary>
    /// Short and quick: in its 0.2 seconds it grows from 0.8 to 1.04 and, at a speed of 1.5, moves
    /// 0.3 forward.
    /// </summary>
    private static readonly ParticleStyle Thrust = new()
    {
        Sprite = Sprite.Named("world/enemies/effects/thrust"),
        Burst = 1,
        Lifetime = 0.2f,
        Size = 0.8f,
        EndSize = 1.3f,
        Direction = 0f,
        Speed = 1.5f,
        FollowsEmitter = true,
    };

    public static BaseEnemy Create(bool isElite)
    {
        var rig = new EnemyRig(nameof(Spearman), Look, isElite);

        // Drawn back through most of the wind-up, the spear is forward again just as the blow lands.
        rig.AddWeapon(SpearLength, restAngle: 17f, addMotion: grip => grip.Add(new EnemyWeapon
        {
            AnimationDuration = EnemyMeleeAttackState.PreAttackTime,
            AnimationBalance = 0.88f,
            WeaponTranslation = 0.42f,
            SubEffect = grip.AddEmitter("Thrust", Vector2.UnitX * SpearLength, Thrust, FireEffects.Sparks(5, 3f)),
        }));
        rig.WarnOverhead(EnemyMeleeAttackState.PreAttackTime);
        return rig.Finish(
            Config,
            SoundType.SPEAR_SHOOT,
            spearFlare: rig.AddEffectAtMuzzle(FireEffects.Charge(), EnemyMeleeAttackState.PreAttackTime));
    }
}
