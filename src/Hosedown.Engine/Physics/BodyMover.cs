namespace Hosedown.Engine.Physics;

/// <summary>Moves the bodies by one step: they press each other aside, then slide along whatever does not give way.</summary>
internal sealed class BodyMover(ColliderIndex index, ContactLedger contacts)
{
    /// <summary>Solids this close count as touching, so that a body resting on a wall stays in contact.</summary>
    private const float Skin = 0.01f;

    private const float ShortestStride = 0.05f;
    private const int MostStrides = 64;

    /// <summary>In a corner, leaving one wall can mean entering the other.</summary>
    private const int PushOutPasses = 3;

    /// <summary>Caps the shove of one step, so that bodies made on one spot drift apart rather than jump.</summary>
    private const float LongestShove = 0.12f;

    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _near = [];

    public void Add(Body body)
    {
        if (!body.IsListed)
        {
            body.IsListed = true;
            _bodies.Add(body);
        }
    }

    public void Step(CollisionMatrix matrix)
    {
        _bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
        foreach (var body in _bodies)
        {
            if (body is { IsFree: true, Solid: { Serial: not 0 } solid })
            {
                body.Shove = ShoveOn(body, solid, matrix.PartnersOf(solid.Layer) & index.ShovableLayers).LimitedTo(LongestShove);
            }
        }

        foreach (var body in _bodies)
        {
            var move = body.TakeMove();
            if (body is { IsFree: true, Solid: { Serial: not 0 } solid })
            {
                move = Slide(body, solid, move, matrix.PartnersOf(solid.Layer) & index.UnyieldingLayers);
            }

            if (move != Vector2.Zero)
            {
                body.Position += move;
            }
        }
    }

    private Vector2 ShoveOn(Body body, Collider solid, LayerMask partners)
    {
        var shove = Vector2.Zero;
        index.Search(solid.Shape.Bounds.Inflated(Skin), partners, _near);
        foreach (var other in _near)
        {
            if (other is not { IsTrigger: false, Body: { IsFree: true } neighbour } || neighbour == body)
            {
                continue;
            }

            // Both of a pair measure from the older one, so that two on the very same spot part in opposite directions.
            var isOlder = solid.Serial < other.Serial;
            var gap = isOlder ? solid.Shape.GapTo(other.Shape, out var away) : other.Shape.GapTo(solid.Shape, out away);
            if (gap < Skin)
            {
                away = isOlder ? away : -away;
                shove += away * Math.Max(0f, -gap) * neighbour.Mass / (body.Mass + neighbour.Mass);
                contacts.Note(solid, other, away);
            }
        }

        return shove;
    }

    /// <summary>Walks a move in strides too short to cross a wall, and returns how much of it was possible.</summary>
    private Vector2 Slide(Body body, Collider solid, Vector2 move, LayerMask partners)
    {
        var shape = solid.Shape;
        index.Search(shape.Bounds.Inflated(move.Length() + Skin), partners, _near);
        _near.RemoveAll(static other => other.IsTrigger || other.Body is { IsFree: true });
        if (_near.Count == 0)
        {
            return move;
        }

        var longestStride = Math.Max(shape.InnerRadius / 2f, ShortestStride);
        var strides = Math.Clamp((int)MathF.Ceiling(move.Length() / longestStride), 1, MostStrides);
        var stride = (move / strides).LimitedTo(longestStride);
        for (var i = 0; i < strides; i++)
        {
            // A stride that ends squeezed between two solids is not taken, or a body could wedge itself into any crack.
            var next = PushOut(shape.Moved(stride));
            var squeeze = DeepestOverlap(next, out _);
            shape = squeeze <= Skin || squeeze <= DeepestOverlap(shape, out _) ? next : shape;
        }

        foreach (var wall in _near)
        {
            if (shape.GapTo(wall.Shape, out var away) < Skin)
            {
                body.Velocity -= away * Math.Min(0f, Vector2.Dot(body.Velocity, away));
                contacts.Note(solid, wall, away);
            }
        }

        return shape.Center - solid.Shape.Center;
    }

    /// <summary>Leaves the deepest overlap first, which keeps a body from catching on the seam between two walls.</summary>
    private Shape PushOut(Shape shape)
    {
        for (var pass = 0; pass < PushOutPasses && DeepestOverlap(shape, out var way) is > 0f and var depth; pass++)
        {
            shape = shape.Moved(way * depth);
        }

        return shape;
    }

    private float DeepestOverlap(Shape shape, out Vector2 wayOut)
    {
        (var deepest, wayOut) = (0f, Vector2.Zero);
        foreach (var wall in _near)
        {
            if (-shape.GapTo(wall.Shape, out var away) is var depth && depth > deepest)
            {
                (deepest, wayOut) = (depth, away);
            }
        }

        return deepest;
    }
}
