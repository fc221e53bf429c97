using Hosedown.Game.Bosses.Abilities.Rounded;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Sheds fans of fire, and roars after them.</summary>
public sealed class DragonWithoutHorneRoundedShootingExecutor : RoundedShootingExecutor
{
    public required DragonHeadWeapon HeadWeapon { get; init; }

    protected override void Finish(Action onExecutingComplete) => HeadWeapon.CastSKillAnimation(onExecutingComplete);
}
