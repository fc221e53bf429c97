namespace Hosedown.Game.World.Spawning;

/// <summary>Where a spawner or a wormhole places its enemies.</summary>
public sealed class EnemySpawnerArea : SpawnerArea
{
    public enum Shape
    {
        /// <summary>A circle seen edge on: the points lie along its horizontal diameter.</summary>
        Circle = 0,
        Quad = 1,
        Point = 2,
    }

    public required Shape AreaShape { get; init; }
    public float Radius { get; init; }
    public Vector2 SideSize { get; init; }

    public override Vector2 GetAreaPosition() => AreaShape switch
    {
        Shape.Circle => Position + (Vector2.UnitX * App.Random.Range(-Radius, Radius)),
        Shape.Quad => PointInRectangle(SideSize),
        Shape.Point => Position,
        _ => throw new ArgumentOutOfRangeException(nameof(AreaShape)),
    };
}
