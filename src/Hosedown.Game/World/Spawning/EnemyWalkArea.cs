namespace Hosedown.Game.World.Spawning;

/// <summary>The rectangle in which a boss or the enemies of a wormhole walk.</summary>
public sealed class EnemyWalkArea : SpawnerArea
{
    public required Vector2 Size { get; init; }

    public override Vector2 GetAreaPosition() => PointInRectangle(Size);
}
