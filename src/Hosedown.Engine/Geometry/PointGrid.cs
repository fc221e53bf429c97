namespace Hosedown.Engine.Geometry;

/// <summary>
/// Points filed in square cells, so that those near a place are found among a handful rather than among all. Filing sorts
/// the points added since the last clearing by cell; a search looks only at the cells that its circle touches. Nothing is
/// allocated once the grid has grown to its work.
/// </summary>
public sealed class PointGrid<T>(float cellSize)
{
    private const int BucketCount = 256;
    private const int RowStride = 37;

    private readonly List<(T Item, Vector2 Position)> _added = [];
    private readonly int[] _bucketStarts = new int[BucketCount + 1];
    private readonly int[] _bucketEnds = new int[BucketCount];
    private Member[] _filed = [];
    private int[] _buckets = [];

    public void Clear() => _added.Clear();

    public void Add(T item, Vector2 position) => _added.Add((item, position));

    /// <summary>A counting sort by bucket, which leaves the points of one bucket in the order they were added.</summary>
    public void File()
    {
        var count = _added.Count;
        if (_filed.Length < count)
        {
            _filed = new Member[count * 2];
            _buckets = new int[count * 2];
        }

        Array.Clear(_bucketStarts);
        for (var i = 0; i < count; i++)
        {
            var position = _added[i].Position;
            var bucket = _buckets[i] = Bucket(Cell(position.X), Cell(position.Y));
            _bucketStarts[bucket + 1]++;
        }

        for (var bucket = 0; bucket < BucketCount; bucket++)
        {
            _bucketStarts[bucket + 1] += _bucketStarts[bucket];
            _bucketEnds[bucket] = _bucketStarts[bucket];
        }

        for (var i = 0; i < count; i++)
        {
            var (item, position) = _added[i];
            _filed[_bucketEnds[_buckets[i]]++] = new Member(item, position, Cell(position.X), Cell(position.Y));
        }
    }

    /// <summary>
    /// The filed points closer than a distance to a point, with where they were when filed, handed out one by one so that a
    /// search that runs for every walker in every step fills no list. The order is that of the cells and then of adding, the
    /// same in every run.
    /// </summary>
    public NearPoints Near(Vector2 center, float distance) => new(this, center, distance);

    /// <summary>Fills a list with the filed points within an area, in the order of <see cref="Near"/>.</summary>
    public void Find(Rect area, List<(T Item, Vector2 Position)> found)
    {
        found.Clear();
        var (left, right, bottom, top) = (Cell(area.Min.X), Cell(area.Max.X), Cell(area.Min.Y), Cell(area.Max.Y));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var bucket = Bucket(x, y);
                for (var i = _bucketStarts[bucket]; i < _bucketEnds[bucket]; i++)
                {
                    ref readonly var member = ref _filed[i];
                    if (member.X == x && member.Y == y && area.Contains(member.Position))
                    {
                        found.Add((member.Item, member.Position));
                    }
                }
            }
        }
    }

    private static int Bucket(int x, int y) => (x + (y * RowStride)) & (BucketCount - 1);

    private int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    private readonly record struct Member(T Item, Vector2 Position, int X, int Y);

    /// <summary>Walks the cells that a circle touches, and in each the points of its bucket that lie in that cell and circle.</summary>
    public ref struct NearPoints
    {
        private readonly PointGrid<T> _grid;
        private readonly Vector2 _center;
        private readonly float _reach;
        private readonly int _left;
        private readonly int _right;
        private readonly int _top;
        private int _x;
        private int _y;
        private int _next;
        private int _end;

        internal NearPoints(PointGrid<T> grid, Vector2 center, float distance)
        {
            (_grid, _center, _reach) = (grid, center, distance * distance);
            (_left, _right) = (grid.Cell(center.X - distance), grid.Cell(center.X + distance));
            (_y, _top) = (grid.Cell(center.Y - distance), grid.Cell(center.Y + distance));
            _x = _left - 1;
        }

        public (T Item, Vector2 Position) Current { get; private set; }

        public readonly NearPoints GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                while (_next < _end)
                {
                    ref readonly var member = ref _grid._filed[_next++];
                    if (member.X == _x && member.Y == _y && Vector2.DistanceSquared(member.Position, _center) < _reach)
                    {
                        Current = (member.Item, member.Position);
                        return true;
                    }
                }

                if (++_x > _right)
                {
                    _x = _left;
                    if (++_y > _top)
                    {
                        return false;
                    }
                }

                var bucket = Bucket(_x, _y);
                (_next, _end) = (_grid._bucketStarts[bucket], _grid._bucketEnds[bucket]);
            }
        }
    }
}
