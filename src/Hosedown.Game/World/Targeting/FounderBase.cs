using Hosedown.Game.Combat.Players;

namespace Hosedown.Game.World.Targeting;

/// <summary>A detector that knows the player once it has found him.</summary>
public abstract class FounderBase : Component
{
    protected Player? FoundPlayer { get; set; }

    public virtual Player? GetPlayer() => FoundPlayer;
}
