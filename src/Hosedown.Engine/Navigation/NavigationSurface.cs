namespace Hosedown.Engine.Navigation;

/// <summary>The floor of a level, baked with its obstacles into the application's map.</summary>
public sealed class NavigationSurface : Component
{
    /// <summary>The pieces of floor, in the object's own space.</summary>
    public required IReadOnlyList<Rect> Floor { get; init; }

    /// <summary>The layers whose solid colliders are walked round.</summary>
    public required LayerMask Obstacles { get; init; }

    /// <summary>How far a walker's centre keeps from obstacles: a little more than the radius of its body.</summary>
    public float Clearance { get; init; } = 0.35f;

    public void Bake()
    {
        var floor = Floor.Select(piece => piece.Transformed(Owner.WorldMatrix)).ToList();
        var obstacles = new List<Collider>();
        App.Physics.CollectWithin(
            floor.Aggregate((whole, piece) => whole.Union(piece)).Inflated(Clearance), Obstacles, obstacles);
        App.Navigation.Use(this, new WalkableGrid(floor, obstacles.Where(obstacle => !obstacle.IsTrigger), Clearance));
    }

    public void Clear() => App.Navigation.Drop(this);

    protected override void OnDestroyed() => Clear();
}
