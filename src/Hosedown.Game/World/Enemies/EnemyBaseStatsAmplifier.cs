namespace Hosedown.Game.World.Enemies;

/// <summary>How an enemy's numbers grow with its level.</summary>
public static class EnemyBaseStatsAmplifier
{
    public static long AmplifyEnemyCharacteristicByFormula(long baseState, int level, int modifier) =>
        baseState + (modifier * (level - 1));
}
