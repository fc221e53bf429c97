namespace Hosedown.Game.World.Turrets;

/// <summary>The numbers of a turret.</summary>
public sealed record TurretConfig
{
    public required BaseTurretProperties BaseTurretProperties { get; init; }

    /// <summary>Whether the turret fires in bursts.</summary>
    public bool ContainsShootingQueue { get; init; }

    public int ProjectilesByQueue { get; init; } = 1;
    public float DelayBetweenProjectiles { get; init; }
}

/// <summary>What every turret has, whether or not it fires in bursts.</summary>
/// <param name="BaseDamage">The damage of a shot, as a positive number.</param>
/// <param name="BaseRange">How far the turret sees.</param>
/// <param name="BaseRecharging">The seconds from the start of one shot or burst to the next.</param>
public sealed record BaseTurretProperties(long BaseDamage, float BaseRange, float BaseRecharging);
