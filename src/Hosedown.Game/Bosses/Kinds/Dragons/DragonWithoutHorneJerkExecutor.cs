using Hosedown.Game.Bosses.Abilities.Jerk;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>A charge whose armour burns from the warning on, and is armed anew for the dash.</summary>
public sealed class DragonWithoutHorneJerkExecutor : JerkExecutor
{
    protected override void OnWarning() => JerkArmor.Activate(Damage);
}
