/*
 * Supplies the dragon's side of the inherited laser cast: TakeAim starts the head's laser clip and
 * gives one fixed anchor, wherever the player stands.
 */
using Hosedown.Game.Bosses.Abilities.Laser;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Breathes the laser.</summary>
public sealed class DragonWithHorneLaserExecutor : LaserExecutor
{
    public required DragonHeadWeapon HeadWeapon { get; init; }
    public required SceneObject LaserAnchor { get; init; }

    protected override SceneObject TakeAim(SceneObject caster, SceneObject player)
    {
        HeadWeapon.CasLaserAnimation();
        return LaserAnchor;
    }
}
