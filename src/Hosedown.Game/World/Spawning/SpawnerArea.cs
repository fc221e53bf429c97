namespace Hosedown.Game.World.Spawning;

/// <summary>A stretch of floor in which enemies appear or wander.</summary>
public abstract class SpawnerArea : Component
{
    private const float LongestNudge = 2f;

    /// <summary>A random point of the area, in the world.</summary>
    public abstract Vector2 GetAreaPosition();

    /// <summary>A random point of the area, moved out of any crate or pit that it fell on.</summary>
    public Vector2 GetWalkablePosition()
    {
        var position = GetAreaPosition();
        return App.Navigation.Sample(position, LongestNudge) ?? position;
    }

    protected Vector2 PointInRectangle(Vector2 size) =>
        Owner.ToWorld(size / 2f * new Vector2(App.Random.Range(-1f, 1f), App.Random.Range(-1f, 1f)));
}
