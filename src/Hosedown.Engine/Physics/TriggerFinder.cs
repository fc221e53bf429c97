namespace Hosedown.Engine.Physics;

/// <summary>Finds the pairs of colliders that touch and of which at least one is a trigger.</summary>
internal sealed class TriggerFinder(ColliderIndex index, ContactLedger contacts)
{
    private readonly List<Collider> _near = [];

    public void Step(CollisionMatrix matrix)
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (index[layer].Count > 0)
            {
                Probe(index[layer], LayersProbedBy(layer, matrix.PartnersOf(layer)));
            }
        }
    }

    /// <summary>Of two layers that meet, the less crowded one does the searching.</summary>
    private LayerMask LayersProbedBy(int layer, LayerMask partners)
    {
        var probed = default(LayerMask);
        for (var bits = partners.Bits; bits != 0; bits &= bits - 1)
        {
            var partner = BitOperations.TrailingZeroCount(bits);
            if ((index[layer].Count, layer).CompareTo((index[partner].Count, partner)) <= 0)
            {
                probed |= LayerMask.Of(partner);
            }
        }

        return probed;
    }

    private void Probe(LayerGrid probes, LayerMask probed)
    {
        for (var i = 0; probed != default && i < probes.Count; i++)
        {
            var (collider, bounds) = probes[i];
            index.Search(bounds, probed, _near);
            foreach (var other in _near)
            {
                if ((collider.IsTrigger || other.IsTrigger) && collider.Owner != other.Owner
                    && (other.IsSwept ? MomentOfTouch(other, collider) : MomentOfTouch(collider, other)) is { } moment)
                {
                    contacts.Note(collider, other, moment: moment);
                }
            }
        }
    }

    /// <summary>How far into the step a collider met another, from 0 to 1; none if it did not.</summary>
    private static float? MomentOfTouch(Collider mover, Collider other)
    {
        var shape = mover.Shape;
        if (mover is { IsSwept: true, SweepStart: { } start } && start.DistanceTo(shape.Center) is > 0f and var length
            && other.Shape.Cast(start, (shape.Center - start) / length, shape.InnerRadius, length) is { } distance)
        {
            return distance / length;
        }

        return shape.GapTo(other.Shape, out _) < 0f ? 1f : null;
    }
}
