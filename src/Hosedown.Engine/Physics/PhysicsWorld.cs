using System.Runtime.InteropServices;

namespace Hosedown.Engine.Physics;

/// <summary>
/// Moves bodies, reports contacts, and answers casts and overlaps. A query sees triggers and solids alike, and finds a collider
/// near where the last step left it or, if it was enabled since, wherever it is. None allocates: the caller lends the list.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Stands in for a cast of unlimited length.</summary>
    private const float LongestCast = 1000f;

    private const float CastMargin = 0.001f;

    /// <summary>Up to this many results are sorted in place.</summary>
    private const int FewFound = 24;

    private const int MostSortedOnStack = 512;

    private readonly ColliderIndex _index = new();
    private readonly List<Collider> _near = [];
    private readonly List<CastHit> _hits = [];
    private readonly ContactLedger _contacts;
    private readonly BodyMover _bodies;
    private readonly TriggerFinder _triggers;

    internal PhysicsWorld(Log log)
    {
        _contacts = new ContactLedger(log);
        _bodies = new BodyMover(_index, _contacts);
        _triggers = new TriggerFinder(_index, _contacts);
    }

    public CollisionMatrix Matrix { get; set; } = new();

    /// <summary>How many steps have moved the bodies, which tells whether a picture of where they are is still true.</summary>
    internal long StepsTaken { get; private set; }

    /// <summary>The nearest collider along a ray. A ray that starts inside one meets it at distance zero.</summary>
    public CastHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        CircleCast(origin, 0f, direction, distance, mask);

    public CastHit? Linecast(Vector2 from, Vector2 to, LayerMask mask) => Raycast(from, to - from, from.DistanceTo(to), mask);

    /// <summary>The nearest collider in the way of a moving circle.</summary>
    public CastHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask)
    {
        CircleCastAll(origin, radius, direction, distance, mask, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Fills a list with every collider in the way of a moving circle, nearest first.</summary>
    public void CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask, List<CastHit> hits)
    {
        direction = direction.Normalized();
        distance = direction == Vector2.Zero ? 0f : Math.Min(distance, LongestCast);
        var end = origin + (direction * distance);
        _index.Search(new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end)).Inflated(radius + CastMargin), mask, _near);

        hits.Clear();
        foreach (var collider in _near)
        {
            var shape = collider.Place();
            if (shape.Cast(origin, direction, radius, distance) is { } travelled)
            {
                var center = origin + (direction * travelled);
                shape.GapToPoint(center, out var normal);
                hits.Add(new CastHit(collider, center - (normal * radius), normal, travelled));
            }
        }

        SortNearestFirst(hits);
    }

    /// <summary>Fills a list with every collider that a circle touches, in the order they were enabled.</summary>
    public void OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> found)
    {
        _index.Search(Shape.Circle(center, radius + CastMargin).Bounds, mask, _near);
        found.Clear();
        foreach (var collider in _near)
        {
            if (collider.DistanceTo(center) <= radius)
            {
                found.AddQuickly(collider);
            }
        }

        SortOldestFirst(found);
    }

    /// <summary>Fills a list with the colliders whose bounds overlap an area, however recently they moved.</summary>
    internal void CollectWithin(Rect area, LayerMask mask, List<Collider> found)
    {
        _index.Refresh();
        _index.Search(area, mask, found);
    }

    internal void Add(Collider collider) => _index.Add(collider);

    /// <summary>
    /// A query mostly finds a handful, which are quicker to sort in place than with the general sort, and a longer list is
    /// sorted by its bare serials. No two colliders share a serial, so every way gives the same order.
    /// </summary>
    private static void SortOldestFirst(List<Collider> colliders)
    {
        var span = CollectionsMarshal.AsSpan(colliders);
        if (span.Length > FewFound)
        {
            Span<int> serials = span.Length <= MostSortedOnStack ? stackalloc int[span.Length] : new int[span.Length];
            for (var i = 0; i < span.Length; i++)
            {
                serials[i] = span[i].Serial;
            }

            serials.Sort(span);
            return;
        }

        for (var i = 1; i < span.Length; i++)
        {
            var (collider, j) = (span[i], i);
            for (; j > 0 && span[j - 1].Serial > collider.Serial; j--)
            {
                span[j] = span[j - 1];
            }

            span[j] = collider;
        }
    }

    private static void SortNearestFirst(List<CastHit> hits)
    {
        if (hits.Count > FewFound)
        {
            hits.Sort(static (left, right) => Order(left).CompareTo(Order(right)));
            return;
        }

        var span = CollectionsMarshal.AsSpan(hits);
        for (var i = 1; i < span.Length; i++)
        {
            var (hit, j) = (span[i], i);
            for (; j > 0 && IsNearer(hit, span[j - 1]); j--)
            {
                span[j] = span[j - 1];
            }

            span[j] = hit;
        }
    }

    private static bool IsNearer(in CastHit hit, in CastHit other) => Order(hit).CompareTo(Order(other)) < 0;

    private static (float Distance, int Serial) Order(in CastHit hit) => (hit.Distance, hit.Collider.Serial);

    internal void Add(Body body) => _bodies.Add(body);

    internal void Step()
    {
        _index.Refresh();
        _bodies.Step(Matrix);
        _index.Refresh();
        _triggers.Step(Matrix);
        _index.RestartSweeps();
        _contacts.Report();
        StepsTaken++;
    }
}
