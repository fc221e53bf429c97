namespace Hosedown.Engine.Navigation;

/// <summary>Works out the next step towards a destination, round walls and past other walkers. Its user moves the body.</summary>
public sealed class NavigationAgent : Component
{
    private const float ReplanSeconds = 0.4f;

    /// <summary>A destination that moves this far is a new one, and is planned for without waiting.</summary>
    private const float ReplanDistance = 1f;

    private const float CornerReachedDistance = 0.12f;

    /// <summary>How strongly a neighbour turns the walker aside and holds it off, against 1 for the path itself.</summary>
    private const float SidestepWeight = 1.6f;
    private const float HoldOffWeight = 0.8f;

    private const float SidestepLookAhead = 0.35f;

    private readonly List<Vector2> _corners = [];
    private Vector2 _plannedFor;
    private double _replanAt;
    private int _nextCorner;

    public float Speed { get; set; } = 1f;
    public bool IsStopped { get; set; }

    /// <summary>The layers of the walkers to keep apart from.</summary>
    public LayerMask AvoidedLayers { get; init; }

    /// <summary>The distance between centres at which another walker begins to matter.</summary>
    public float PersonalSpace { get; init; } = 1.1f;

    /// <summary>The layer of the walker's own solid collider, by which the others know whether to keep apart from it.</summary>
    internal LayerMask WalkerLayers { get; private set; }

    /// <summary>Where one physics step at full speed leads from here.</summary>
    public Vector2 NextPosition
    {
        get
        {
            var position = Position;
            if (IsStopped || _corners.Count == 0)
            {
                return position;
            }

            var corner = NextCorner(position);
            var stride = Math.Min(Speed * GameTime.StepLength, position.DistanceTo(corner));
            return position + (AroundNeighbours(position, position.DirectionTo(corner)) * stride);
        }
    }

    /// <summary>Cheap to call every frame: the path is planned anew only now and then.</summary>
    public void SetDestination(Vector2 destination)
    {
        if (App.Time.Now >= _replanAt || destination.DistanceTo(_plannedFor) > ReplanDistance)
        {
            App.Navigation.FindPath(Position, destination, _corners);
            (_plannedFor, _replanAt, _nextCorner) = (destination, App.Time.Now + ReplanSeconds, 0);
        }
        else if (_corners[^1] == _plannedFor)
        {
            _corners[^1] = _plannedFor = destination;
        }
    }

    protected override void OnEnabled()
    {
        WalkerLayers = default;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Collider { IsTrigger: false } solid)
            {
                WalkerLayers = LayerMask.Of(solid.Layer);
                break;
            }
        }

        App.Navigation.Walkers.Join(this);
    }

    protected override void OnDisabled() => App.Navigation.Walkers.Leave(this);

    private Vector2 NextCorner(Vector2 position)
    {
        while (_nextCorner < _corners.Count - 1
            && (position.DistanceTo(_corners[_nextCorner]) < CornerReachedDistance
                || App.Navigation.IsLineWalkable(position, _corners[_nextCorner + 1])))
        {
            _nextCorner++;
        }

        return _corners[_nextCorner];
    }

    private Vector2 AroundNeighbours(Vector2 position, Vector2 heading)
    {
        if (AvoidedLayers == default)
        {
            return heading;
        }

        var (steering, left) = (heading, heading.Perpendicular());
        foreach (var neighbour in App.Navigation.Walkers.Near(App, this, position, PersonalSpace, AvoidedLayers))
        {
            var distance = position.DistanceTo(neighbour);
            var closeness = 1f - (distance / PersonalSpace);
            var towards = distance > 0f ? (neighbour - position) / distance : Vector2.Zero;
            var ahead = Math.Max(0f, Vector2.Dot(towards, heading));
            var side = Vector2.Dot(towards, left) > 0f ? -left : left;
            steering += ((side * ahead * SidestepWeight) - (towards * HoldOffWeight)) * closeness;
        }

        // In a narrow place the path wins, and the bodies sort themselves out.
        steering = steering.Normalized();
        return App.Navigation.IsLineWalkable(position, position + (steering * SidestepLookAhead)) ? steering : heading;
    }
}
