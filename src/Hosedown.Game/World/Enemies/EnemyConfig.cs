using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.World.Enemies;

/// <summary>The kind of an enemy, which decides how it attacks. The first four chase the player but never attack.</summary>
public enum EnemyType
{
    NONE = 0,
    COMMON = 1,
    ELITE = 2,
    BOSS = 3,
    COMMON_SNIPER = 4,
    COMMON_RANGE = 5,
    COMMON_MELEE = 6,
    COMMON_SHIELD = 7,
    COMMON_GRANADER = 8,
}

/// <summary>A weighted row of how many times an enemy's loot is rolled for.</summary>
public sealed record EnemyLootElement(int Amount, int Weight) : IPercentable
{
    public int GetPercent() => Weight;
}

/// <summary>The numbers of one kind of enemy. Times are seconds, angles degrees, and speeds units a second.</summary>
public sealed record EnemyConfig
{
    public required EnemyType EnemyType { get; init; }
    public required long BaseHealth { get; init; }
    public required long BaseDamage { get; init; }
    public required IReadOnlyList<EnemyLootElement> LootAmount { get; init; }

    /// <summary>The speed of wandering.</summary>
    public required float MovementSpeed { get; init; }

    /// <summary>The speed of the chase, as it stands: nothing is multiplied by it.</summary>
    public float FollowSpeedMultiplier { get; init; } = 1f;

    /// <summary>How far the enemy sees the player, and how far its alarm carries.</summary>
    public required float DetectionRadius { get; init; }

    /// <summary>The distance at which the chase turns into an attack.</summary>
    public required float ShootingRange { get; init; }

    public float AimingTime { get; init; }

    /// <summary>The pause between the shots of one magazine.</summary>
    public float RechargingTime { get; init; }

    /// <summary>The pause after a magazine, a laser shot or a throw.</summary>
    public float ReloadTime { get; init; }

    public int Ammo { get; init; } = 1;

    /// <summary>More than one makes each shot a spray or, with <see cref="SegmentShooting"/>, a fan.</summary>
    public int AmmoPerShoot { get; init; } = 1;

    public float SprayInterval { get; init; } = 0.2f;
    public bool SegmentShooting { get; init; }
    public float SegmantAngle { get; init; } = 60f;

    /// <summary>The width of the angle within which shots stray.</summary>
    public float Accuracy { get; init; }

    public float BullletMoveSpeed { get; init; }
    public float ExplosionRadius { get; init; }

    /// <summary>In percent.</summary>
    public float CriticalChance { get; init; }

    /// <summary>What a critical shot's damage is multiplied by.</summary>
    public float CriticalDamage { get; init; } = 1f;

    /// <summary>The share of damage that a raised shield takes off.</summary>
    public float ShieldIgnoringEffect { get; init; }
}
