using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Weapons.Configs;

/// <summary>A weapon's magazine and fire pattern.</summary>
public sealed record BaseAmmoProperties
{
    public int BaseAmmoAmount { get; init; }

    /// <summary>Whether a shot is several projectiles: a queue, or with <see cref="SegmentShooting"/> a fan.</summary>
    public bool ContainsShootingQueue { get; init; }

    public int ProjectilesByQueue { get; init; } = 1;
    public float DelayBetweenProjectiles { get; init; }

    /// <summary>Whether a whole queue or fan uses only one round.</summary>
    public bool QueueAsOneProjectile { get; init; }

    /// <summary>Whether each projectile of a queue has its own recoil and sound.</summary>
    public bool PlayAnimationEveryShoot { get; init; }

    public bool SegmentShooting { get; init; }

    /// <summary>The width of a fan in degrees.</summary>
    public float SegmantAngle { get; init; }

    /// <summary>Whether the projectile flies an arc to its target, and bursts over <see cref="Radius"/>.</summary>
    public bool IsThrowable { get; init; }

    public float Radius { get; init; }

    /// <summary>Seconds that a projectile flies at most.</summary>
    public float LifeTime { get; init; }
}

/// <summary>Range; seconds between shots and of a reload; spread in degrees; and the speed of a projectile.</summary>
public sealed record BaseWeaponProperties(
    float BaseRange = 0f,
    float BaseRecharging = 0f,
    float BaseReloadTime = 0f,
    float BaseAccuracy = 0f,
    float BaseMovementSpeed = 0f);

/// <summary>Seconds of aiming before a first shot; critical hits, with their chance in per cent; and firing over walls.</summary>
public sealed record ExpandedWeaponProperties(
    float AimingTime = 0f, float CriticalChance = 0f, float CriticalDamageMultiplier = 0f, bool IgnoreWallsRaycasting = false);

/// <summary>One equipment type. An outfit piece uses only its name and its highest upgrade level.</summary>
public sealed record WeaponConfig
{
    public required EquipmentType WeaponType { get; init; }

    /// <summary>The term of its name.</summary>
    public required string Name { get; init; }

    public int MaxUpgradeLevel { get; init; } = 5;
    public Template<BaseProjectile>? WeaponProjectile { get; init; }
    public BaseAmmoProperties AmmoProperties { get; init; } = new();
    public BaseWeaponProperties BaseWeaponProperties { get; init; } = new();
    public ExpandedWeaponProperties ExpandedWeaponProperties { get; init; } = new();
}
