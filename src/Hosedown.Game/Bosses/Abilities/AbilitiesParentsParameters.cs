using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Bosses.Abilities;

/// <summary>Whom a boss fights, and under which objects its hazards and its death effect go.</summary>
public sealed class AbilitiesParentsParameters(SceneObject abilitiesParent, SceneObject sceneParent, EnemyWalkArea? enemyWalkArea)
{
    public SceneObject AbilitiesParent => abilitiesParent;
    public SceneObject SceneParent => sceneParent;
    public EnemyWalkArea? EnemyWalkArea => enemyWalkArea;

    /// <summary>Null before the fight and after the player's death.</summary>
    public SceneObject? PlayerTransform
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }
}
