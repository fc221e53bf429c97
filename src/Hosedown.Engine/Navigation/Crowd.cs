namespace Hosedown.Engine.Navigation;

/// <summary>
/// Where the walkers stand, filed in square cells when first asked after a physics step or in a new frame, so that a
/// walker finds its neighbours among a handful of points rather than among every collider near it.
/// </summary>
internal sealed class Crowd
{
    private const float CellSize = 1.5f;
    private const int BucketCount = 256;
    private const int RowStride = 37;

    private readonly List<NavigationAgent> _walkers = [];
    private readonly int[] _bucketStarts = new int[BucketCount + 1];
    private readonly int[] _bucketEnds = new int[BucketCount];
    private Member[] _members = [];
    private int[] _buckets = [];
    private (long Frame, long Steps)? _filedAt;

    public void Join(NavigationAgent walker)
    {
        _walkers.Add(walker);
        _filedAt = null;
    }

    public void Leave(NavigationAgent walker)
    {
        _walkers.RemoveSame(walker);
        _filedAt = null;
    }

    /// <summary>
    /// Fills a list with where the other walkers on some layers stood after the last step, each that was closer than a
    /// distance to a point. The order is that of the cells and then of joining, the same in every run.
    /// </summary>
    public void FindNear(Application app, NavigationAgent asker, Vector2 center, float distance, LayerMask layers, List<Vector2> found)
    {
        found.Clear();
        File(app);
        var (left, right) = (Cell(center.X - distance), Cell(center.X + distance));
        var (bottom, top) = (Cell(center.Y - distance), Cell(center.Y + distance));
        var reach = distance * distance;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var bucket = Bucket(x, y);
                for (var i = _bucketStarts[bucket]; i < _bucketEnds[bucket]; i++)
                {
                    ref readonly var member = ref _members[i];
                    if (member.X == x && member.Y == y && member.Walker != asker && (layers.Bits & member.Layers.Bits) != 0
                        && Vector2.DistanceSquared(member.Position, center) < reach)
                    {
                        found.Add(member.Position);
                    }
                }
            }
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Bucket(int x, int y) => (x + (y * RowStride)) & (BucketCount - 1);

    /// <summary>A counting sort of the walkers by bucket, which leaves those of one bucket in the order they joined.</summary>
    private void File(Application app)
    {
        var now = (app.Time.FrameCount, app.Physics.StepsTaken);
        if (_filedAt == now)
        {
            return;
        }

        _filedAt = now;
        if (_members.Length < _walkers.Count)
        {
            _members = new Member[_walkers.Count * 2];
            _buckets = new int[_walkers.Count * 2];
        }

        Array.Clear(_bucketStarts);
        for (var i = 0; i < _walkers.Count; i++)
        {
            var position = _walkers[i].Position;
            var bucket = _buckets[i] = Bucket(Cell(position.X), Cell(position.Y));
            _bucketStarts[bucket + 1]++;
        }

        for (var bucket = 0; bucket < BucketCount; bucket++)
        {
            _bucketStarts[bucket + 1] += _bucketStarts[bucket];
            _bucketEnds[bucket] = _bucketStarts[bucket];
        }

        for (var i = 0; i < _walkers.Count; i++)
        {
            var walker = _walkers[i];
            var position = walker.Position;
            _members[_bucketEnds[_buckets[i]]++] = new Member(walker, position, Cell(position.X), Cell(position.Y), walker.WalkerLayers);
        }
    }

    private readonly record struct Member(NavigationAgent Walker, Vector2 Position, int X, int Y, LayerMask Layers);
}
