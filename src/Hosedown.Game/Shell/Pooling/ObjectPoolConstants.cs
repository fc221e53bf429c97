namespace Hosedown.Game.Shell.Pooling;

/// <summary>The pool ids that code asks for without holding the template.</summary>
public static class ObjectPoolConstants
{
    public const string WaterSplittingID = "WaterSplittingID";
    public const string FireSplittingID = "FireSplittingID";
    public const string DamagableTextID = "DamagableTextID";
    public const string EnemySpawnEffectID = "EnemySpawnEffectID";
}
