namespace Hosedown.Engine.Navigation;

/// <summary>
/// Where the walkers stand, filed in square cells when first asked after a physics step or in a new frame, so that a
/// walker finds its neighbours among a handful of points rather than among every collider near it.
/// </summary>
internal sealed class Crowd
{
    private const float CellSize = 1.5f;

    private readonly List<NavigationAgent> _walkers = [];
    private readonly PointGrid<NavigationAgent> _grid = new(CellSize);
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
    /// Where the other walkers on some layers stood after the last step, each that was closer than a distance to a point, in
    /// the same order in every run.
    /// </summary>
    public Neighbours Near(Application app, NavigationAgent asker, Vector2 center, float distance, LayerMask layers)
    {
        File(app);
        return new(_grid.Near(center, distance), asker, layers);
    }

    private void File(Application app)
    {
        var now = (app.Time.FrameCount, app.Physics.StepsTaken);
        if (_filedAt == now)
        {
            return;
        }

        _filedAt = now;
        _grid.Clear();
        foreach (var walker in _walkers)
        {
            _grid.Add(walker, walker.Position);
        }

        _grid.File();
    }

    /// <summary>Hands out where the walkers near a point stood, leaving out the one who asks and those on other layers.</summary>
    public ref struct Neighbours(PointGrid<NavigationAgent>.NearPoints near, NavigationAgent asker, LayerMask layers)
    {
        private PointGrid<NavigationAgent>.NearPoints _near = near;

        public Vector2 Current { get; private set; }

        public readonly Neighbours GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_near.MoveNext())
            {
                var (walker, position) = _near.Current;
                if (walker != asker && (layers.Bits & walker.WalkerLayers.Bits) != 0)
                {
                    Current = position;
                    return true;
                }
            }

            return false;
        }
    }
}
