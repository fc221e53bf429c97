/*
 * Grows the target past its final scale and back within 0.25 seconds; a scale of 2 peaks at 2.3
 * before it settles.
 */
namespace Hosedown.Game.Bosses.Abilities;

/// <summary>The way in which spinning hazards appear.</summary>
internal static class Pop
{
    private const float Overshoot = 1.15f;
    private const float GrowSeconds = 0.15f;
    private const float SettleSeconds = 0.1f;

    public static Tween PopTo(this SceneObject target, float scale) => target.StartSequence()
        .Append(target.ScaleTo(scale * Overshoot, GrowSeconds))
        .Append(target.ScaleTo(scale, SettleSeconds));
}
