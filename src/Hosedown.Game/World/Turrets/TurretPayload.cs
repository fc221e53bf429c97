using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;

namespace Hosedown.Game.World.Turrets;

/// <summary>What the states of one turret share.</summary>
public sealed class TurretPayload
{
    public required float Health { get; init; }
    public required TurretConfig TurretConfig { get; init; }
    public required Template<BaseProjectile> TestProjectile { get; init; }

    /// <summary>The part that turns. At an angle of zero it points left.</summary>
    public required SceneObject TurretTower { get; init; }

    /// <summary>The muzzle.</summary>
    public required SceneObject SpawnParent { get; init; }

    /// <summary>One end of the idle sweep.</summary>
    public required float DefaultAngle { get; init; }

    /// <summary>The other end of the idle sweep.</summary>
    public required float LookingAngle { get; init; }

    public required TurretHeatAnimation HeatAnimation { get; init; }
    public Turret Turret { get; internal set; } = null!;
    public Player? TargetPlayer { get => field is { IsAlive: true } ? field : null; internal set; }
}
