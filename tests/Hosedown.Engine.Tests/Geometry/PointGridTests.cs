/*
 * Compares the point grid with a plain look at every point, for circles and for rectangles. The
 * grid is used in its required order: clear, add, file, then search. Results are sorted before
 * they are compared, since the order between cells is not promised; only the last check looks at
 * the order itself.
 */
namespace Hosedown.Engine.Tests.Geometry;

public sealed class PointGridTests
{
    [Fact]
    public void A_search_finds_what_a_look_at_every_point_finds_and_in_the_order_of_adding_within_a_cell()
    {
        // Points on both sides of zero, and a far cluster whose cells share buckets with the near ones.
        var random = new Random(7);
        // Every fifth point moves by 384, which is 256 cells of 1.5.
        var points = Enumerable.Range(0, 400)
            .Select(i => new Vector2((random.NextSingle() * 12f) - 6f, (random.NextSingle() * 12f) - 6f)
                + (i % 5 == 0 ? new Vector2(384f, 0f) : Vector2.Zero))
            .ToList();
        var grid = new PointGrid<int>(cellSize: 1.5f);
        grid.Add(-1, new Vector2(100f, 100f));
        grid.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            grid.Add(i, points[i]);
        }

        grid.File();
        var found = new List<(int Item, Vector2 Position)>();
        List<(int Item, Vector2 Position)> Near(Vector2 center, float distance)
        {
            var near = new List<(int Item, Vector2 Position)>();
            foreach (var point in grid.Near(center, distance))
            {
                near.Add(point);
            }

            return near;
        }

        // The slow answer that the grid must match. It comes out in ascending order because item
        // numbers are list positions.
        IEnumerable<int> Where(Func<Vector2, bool> test) => Enumerable.Range(0, points.Count).Where(i => test(points[i]));
        (Vector2 Center, float Distance)[] circles =
            [(Vector2.Zero, 1.5f), (new Vector2(-4.2f, 3.1f), 2.6f), (new Vector2(384f, 0f), 0.7f), (new Vector2(50f, 50f), 3f)];
        // The last circle lies between the two clusters and must find nothing. A point exactly at
        // the distance does not count.
        foreach (var (center, distance) in circles)
        {
            found = Near(center, distance);
            Assert.Equal(Where(point => Vector2.Distance(point, center) < distance), found.Select(each => each.Item).Order());
            Assert.All(found, each => Assert.Equal(points[each.Item], each.Position));
        }

        // The wide area's cells meet each bucket more than once.
        foreach (var area in new[] { new Rect(new Vector2(-1f, -2f), new Vector2(2.5f, 0.5f)), Rect.At(-10f, -10f, 400f, 20f) })
        {
            // The list still holds the previous search's points, so the comparison also requires
            // Find to replace them rather than append.
            grid.Find(area, found);
            Assert.Equal(Where(area.Contains), found.Select(each => each.Item).Order());
        }

        // Within one cell, the order is that of adding.
        found = Near(new Vector2(0.75f, 0.75f), 0.5f);
        Assert.Equal(found.Select(each => each.Item).Order(), found.Select(each => each.Item));
    }
}
