using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>The colliders of scenery.</summary>
internal static class Solids
{
    /// <summary>Characters collide at the height of their guns, so scenery stands a little above where it is drawn.</summary>
    private static readonly Vector2 Rise = new(0f, 0.2f);

    public static Rect Raised(Rect drawn) => drawn.Moved(Rise);

    public static BoxCollider AddBox(SceneObject root, Rect drawn, int layer) =>
        AddHolder(root, drawn.Center, layer).Add(new BoxCollider { Size = drawn.Size });

    public static void AddCircle(SceneObject root, Vector2 middle, float radius, int layer) =>
        AddHolder(root, middle, layer).Add(new CircleCollider { Radius = radius });

    /// <summary>Covers cells with a few large boxes, so that a walker slides along a wall without meeting a seam.</summary>
    public static void AddCells(SceneObject root, IEnumerable<Cell> cells, int layer)
    {
        var left = cells.ToHashSet();
        foreach (var corner in left.OrderBy(cell => (cell.Y, cell.X)).ToList().Where(left.Contains))
        {
            var width = Run(step => left.Contains(LevelGrid.Step(corner, step, 0)));
            var height = Run(step => RowOf(step).All(left.Contains));
            left.ExceptWith(Enumerable.Range(0, height).SelectMany(RowOf));
            AddBox(root, Rect.At(corner.X, corner.Y, width, height), layer);

            IEnumerable<Cell> RowOf(int y) => Enumerable.Range(0, width).Select(x => LevelGrid.Step(corner, x, y));
        }
    }

    private static int Run(Func<int, bool> continues) => Enumerable.InfiniteSequence(0, 1).TakeWhile(continues).Count();

    private static SceneObject AddHolder(SceneObject root, Vector2 middle, int layer) => root.AddChild(new SceneObject("Solid")
    {
        LocalPosition = middle + Rise,
        Layer = layer,
        Tag = layer == PhysicsLayers.Obstacle ? null : Tags.Wall,
    });
}
