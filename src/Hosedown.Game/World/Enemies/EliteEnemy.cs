namespace Hosedown.Game.World.Enemies;

/// <summary>A stronger enemy, which some of the player's skills single out.</summary>
public sealed class EliteEnemy(EnemyParts parts) : BaseEnemy(parts)
{
    public override Type GetCatcherType() => typeof(EliteEnemy);
}
