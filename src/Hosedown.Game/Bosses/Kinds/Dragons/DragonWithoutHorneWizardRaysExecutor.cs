/*
 * Uses the head's roar as the gesture of the inherited rays cast; onComplete follows one second
 * after it begins.
 */
using Hosedown.Game.Bosses.Abilities.Rays;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Opens crosses of rays with a roar.</summary>
public sealed class DragonWithoutHorneWizardRaysExecutor : RaysExecutor
{
    public required DragonHeadWeapon HeadWeapon { get; init; }

    protected override void Gesture(Action onComplete) => HeadWeapon.CastSKillAnimation(onComplete);
}
