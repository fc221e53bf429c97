/*
 * Turns the state of the shared payload into a projectile in two steps. Build works out the shot's
 * data from the target, the configuration and the skills; Spawn takes a projectile from the pool
 * and launches it with that data. Between the two a caller may change the direction, or copy the
 * data to spawn a second shot. Neither step takes rounds from the magazine, and the damage roll
 * depends on the rounds left, so the caller should deduct them only after Build.
 */
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Weapons.States;

/// <summary>Makes one projectile of the player's: its spread, its damage roll, and its start from the muzzle.</summary>
public sealed class ShotBuilder(WeaponPayload payload)
{
    private readonly WeaponDispersion _weaponDispersion = new();

    private WeaponConfig Config => payload.WeaponConfig;
    private AdditionalSkillImpactController Skills => payload.Skills;

    /// <returns>Nothing when the target is gone.</returns>
    public CarriedProjectileData? Build()
    {
        // Covers both a missing target and a dead one, and reads the position once, so that
        // direction, distance and target position agree.
        if (payload.Target is not { IsAlive: true, Position: var target })
        {
            return null;
        }

        var weapon = payload.Weapon;
        var spread = Skills.GetAccuracy(Config.BaseWeaponProperties.BaseAccuracy);
        // Damage is stored negated: a roll of 40 with a distance bonus of 5 becomes -45. The
        // direction starts at the weapon, but the bonus is measured from the muzzle.
        return new CarriedProjectileData
        {
            Direction = _weaponDispersion.Disperse(target - weapon.Position, spread),
            Damage = -(RollDamage() + Skills.GetDamageByDistance(weapon.SpawnPosition.Position.DistanceTo(target))),
            LifeTime = Config.AmmoProperties.LifeTime,
            Dealer = payload.Player.Owner,
            DealerCatcher = payload.Player,
            MovementSpeed = Skills.GetBulletMovementSpeed(Config.BaseWeaponProperties.BaseMovementSpeed),
            TargetPosition = target,
            DealerType = DealerType.PLAYER,
            ItemType = payload.Kind,
            CustomSprite = weapon.WeaponView.Sprite,
        };
    }

    public void Spawn(CarriedProjectileData shot)
    {
        var weapon = payload.Weapon;
        var projectile = payload.Pool.GetObject(Config.WeaponProjectile!);
        // A configuration marked throwable must name a GrenadeProjectile, or the cast throws. The
        // radius is set before the projectile is prepared.
        if (Config.AmmoProperties.IsThrowable)
        {
            ((GrenadeProjectile)projectile).SetupThrowableProjectile(Skills.GetExplosionRadius(Config.AmmoProperties.Radius));
        }

        // The flight is swept from the hand, so that a barrel poking through a wall or an enemy shoots past neither.
        projectile.Position = weapon.Position;
        projectile.PrepareProjectile(payload.Pool, shot, payload.SkillsHub);
        projectile.Position = weapon.SpawnPosition.Position;
        weapon.Spark?.ShowSpark();
    }

    private long RollDamage()
    {
        var critical = Config.ExpandedWeaponProperties;
        var damage = payload.CharacterProgressService.ActualDamage.AsFactor() * payload.CurrentDamage;
        // The three chances add up as percentage points: 5 + 10 + 15 makes about 30 rolls in 100
        // critical.
        var chance = OfWeapon(SkillType.WEAPON_SKILL_CRITICAL_CHANCE)
            + Skills.GetExtraCritRateByFullHealPoints()
            + critical.CriticalChance;
        if (payload.Weapon.App.Random.Range(0f, 100f) <= chance)
        {
            damage *= OfWeapon(SkillType.WEAPON_SKILL_CRITICAL_DAMAGE).AsFactor() * critical.CriticalDamageMultiplier;
        }

        // The bonuses multiply one another. Rounds used count from the base magazine, so 9 left of
        // 12 passes 3, and the last-bullet bonus applies while exactly one round is left, this
        // shot's own.
        var factor = OfWeapon(SkillType.WEAPON_SKILL_DAMAGE).AsFactor()
            * (Skills.GetExtraDamageOnPistolWhileReloading(payload.Kind) * Skills.GetExtraDamageByOutfit(payload.Kind))
            * Skills.GetExtraDamageByEmptyBullet(payload.Weapon.BaseAmmoAmount - payload.CurrentAmmoAmount)
            * Skills.GetExtraDamageAfterKilling()
            * Skills.GetExtraDamageAfterDamaging()
            * (payload.CurrentAmmoAmount == 1 ? Skills.GetLastBulletExplosionDamage() : 1f);
        // The fraction is dropped only here, after all factors, so that small bonuses are not lost
        // on the way: 10 times 1.25 gives 12.
        return (long)(damage * factor);
    }

    private float OfWeapon(SkillType skill) => payload.SkillsHub.GetWeaponSkillValue(skill);
}
