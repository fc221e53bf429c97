using Hosedown.Game.Shell.Markers;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Enemies;

/// <summary>What a template hands to an enemy of any class.</summary>
public sealed record EnemyParts(EnemyPayload Payload, Collider HitCollider, Collider MovementCollider, DefaultTarget TargetMarker)
{
    public int HealthLevelModificator { get; init; } = 20;
    public int DamageLevelModificator { get; init; } = 5;

    /// <summary>The force of a push for each unit of a shot's carried direction, which points back at the shooter.</summary>
    public float PushPower { get; init; } = 1.5f;
}
