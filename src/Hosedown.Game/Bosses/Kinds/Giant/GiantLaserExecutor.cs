/*
 * Picks a cannon for the inherited laser cast and holds both cannons' aim until the laser ends.
 */
using Hosedown.Game.Bosses.Abilities.Laser;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>Fires the laser from the cannon on the player's side.</summary>
public sealed class GiantLaserExecutor : LaserExecutor
{
    public required GiantCannons Cannons { get; init; }

    protected override SceneObject TakeAim(SceneObject caster, SceneObject player)
    {
        Cannons.SetLookingPause();
        // A player straight above or below counts as right. Only the Anchor is taken, so no shot
        // animation or flash plays.
        return (player.Position.X >= caster.Position.X ? Cannons.Right : Cannons.Left).Anchor;
    }

    protected override void OnLaserEnded() => Cannons.RemoveLookingPause();
}
