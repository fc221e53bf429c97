namespace Hosedown.Game.World.Turrets;

/// <summary>The numbers of a turret.</summary>
public sealed record TurretConfig
{
    /// <summary>The damage of a shot, as a positive number.</summary>
    public required long BaseDamage { get; init; }

    /// <summary>How far the turret sees.</summary>
    public required float BaseRange { get; init; }

    /// <summary>The seconds from the start of one shot or burst to the next.</summary>
    public required float BaseRecharging { get; init; }

    /// <summary>Whether the turret fires in bursts.</summary>
    public bool ContainsShootingQueue { get; init; }

    public int ProjectilesByQueue { get; init; } = 1;
    public float DelayBetweenProjectiles { get; init; }
}
