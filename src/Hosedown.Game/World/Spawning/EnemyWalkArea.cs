namespace Hosedown.Game.World.Spawning;

/// <summary>The rectangle in which a boss or the enemies of a wormhole walk.</summary>
public sealed class EnemyWalkArea : SpawnerArea
{
    public required Vector2 Size { get; init; }

    public override Vector2 GetAreaPosition() => PointInRectangle(Size);

    /// <summary>The point of the area that is nearest to a point of the world.</summary>
    public Vector2 Confine(Vector2 point) => Owner.ToWorld(Vector2.Clamp(Owner.ToLocal(point), -Size / 2f, Size / 2f));
}
