/*
 * Supplies the parts from which the attack states are put together, while those states decide
 * order and timing. For a shot, GetCarriedData settles the damage and has ShotAt build the data,
 * which Fire then gives to a pooled projectile at the next muzzle. Weapon animations, warning
 * indicators and the shooting sound are driven separately, so a state can use them without firing.
 */
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Attacks;

/// <summary>What the attacks have in common: damage, warnings, held weapons and the firing of a shot.</summary>
public abstract class EnemyAttackState(EnemyPayload payload) : EnemyBehaviorState(payload)
{
    private const int Percent = 100;

    private readonly WeaponDispersion _weaponDispersion = new();
    private int _multiplyGunShootIndex;

    protected long AttackDamage =>
        WeaponStatsAmplifier.AmplifyDamageByFormula(Config.BaseDamage, Payload.Level, (float)Enemy.DamageLevelModificator);

    /// <summary>A shot at the target that strays by the enemy's accuracy and may be critical; none without a target.</summary>
    protected CarriedProjectileData? GetCarriedData()
    {
        if (Payload.TargetTransform is not { } target)
        {
            return null;
        }

        // The roll starts at 1, so a chance of 0 is never critical. With an AttackDamage of 40 and
        // a CriticalDamage of 1.5, a critical shot does 60.
        var isCritical = Config.CriticalChance >= App.Random.Range(1, Percent + 1);
        return ShotAt(target, Config.Accuracy, (long)((isCritical ? Config.CriticalDamage : 1f) * AttackDamage));
    }

    /// <summary>
    /// Takes damage as a positive number and stores it negated. Only the direction strays by the
    /// spread; TargetPosition stays exact.
    /// </summary>
    protected CarriedProjectileData ShotAt(SceneObject target, float spread, long damage) => new()
    {
        Dealer = Enemy.Owner,
        Damage = -damage,
        MovementSpeed = Config.BullletMoveSpeed,
        TargetPosition = target.Position,
        Direction = _weaponDispersion.Disperse(target.Position - Enemy.Position, spread),
    };

    protected void Fire(CarriedProjectileData data)
    {
        var pool = GameObjectPool.Instance;
        var projectile = pool.GetObject(Payload.BulletProjectile!);
        projectile.Position = NextMuzzle().Position;
        (projectile as GrenadeProjectile)?.SetupThrowableProjectile(Config.ExplosionRadius);
        // Comes last, so that the position and a grenade's explosion radius are already in place.
        projectile.PrepareProjectile(pool, data);
    }

    /// <summary>Starts every held weapon, each of which calls back as its shot leaves. False if nothing is held.</summary>
    protected bool StartWeapons(Action? onRelease = null)
    {
        var isArmed = false;
        foreach (var staff in Payload.Staff)
        {
            for (var i = 0; i < staff.Weapons.Count; i++)
            {
                staff.Weapons[i].StartAnimation(onRelease);
                isArmed = true;
            }
        }

        // Lets the caller fire by itself when no weapon is there to call back.
        return isArmed;
    }

    protected void Warn(float secondsToAttack, bool isFirstAttack)
    {
        foreach (var indicator in Payload.AttackIndicators)
        {
            indicator.DelayedPlay(secondsToAttack, isFirstAttack);
        }
    }

    protected void StopWarning() => Array.ForEach(Payload.AttackIndicators, static indicator => indicator.StopTimer());

    protected void PlayShootSound()
    {
        if (Payload.ShootSoundType != SoundType.NONE)
        {
            SoundPlayer.Instance.PlaySoundByType(Payload.ShootSoundType);
        }
    }

    /// <summary>
    /// Muzzles take turns: with three of them, shots leave from 0, 1, 2 and then 0 again.
    /// </summary>
    private SceneObject NextMuzzle() => Payload.IsMultiplyGuns
        ? Payload.MultipleParent[_multiplyGunShootIndex++ % Payload.MultipleParent.Count]
        : Payload.BulletParent;
}
