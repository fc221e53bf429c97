using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.Bosses;

/// <summary>What the template of every boss provides, whatever its kind.</summary>
public sealed class BossParts
{
    public required BossPayload Payload { get; init; }
    public required DefaultTarget TargetMarker { get; init; }
    public required DamageHitComponent DamageHitComponent { get; init; }
    public required BossModelComponent BossModelComponent { get; init; }

    /// <summary>The parts that step up and down from the moment the boss is prepared.</summary>
    public required IReadOnlyList<BossStaff> BossStaff { get; init; }

    public required Template<ParticleEffect> DeathParticle { get; init; }
    public required SceneObject ParticlePosition { get; init; }
}
