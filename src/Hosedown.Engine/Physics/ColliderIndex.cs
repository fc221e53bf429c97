namespace Hosedown.Engine.Physics;

/// <summary>Every enabled collider, kept by layer and place so that a search looks only at what is near and wanted.</summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider> _colliders = [];
    private readonly LayerGrid[] _layers = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new LayerGrid())];
    private LayerMask _usedLayers;
    private int _lastSerial;
    private long _lastVisit;

    public LayerGrid this[int layer] => _layers[layer];

    /// <summary>The layers that held, at the last refresh, a solid that bodies can shove aside.</summary>
    public LayerMask ShovableLayers { get; private set; }

    /// <summary>The layers that held, at the last refresh, a solid that does not give way.</summary>
    public LayerMask UnyieldingLayers { get; private set; }

    public void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        collider.SweepStart = null;
        _layers[collider.Layer].AddNewcomer(collider);
        _usedLayers |= LayerMask.Of(collider.Layer);
        if (!collider.IsListed)
        {
            collider.IsListed = true;
            _colliders.Add(collider);
        }
    }

    /// <summary>Drops the disabled colliders and files the others where they are now, a swept one along its whole way.</summary>
    public void Refresh()
    {
        _colliders.RemoveAll(static collider => !(collider.IsListed = collider.Serial != 0));
        foreach (var layer in _layers)
        {
            layer.BeginFiling();
        }

        var (shovable, unyielding) = (default(LayerMask), default(LayerMask));
        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger)
            {
                if (collider.Body is { IsFree: true })
                {
                    shovable |= LayerMask.Of(collider.Layer);
                }
                else
                {
                    unyielding |= LayerMask.Of(collider.Layer);
                }
            }

            var shape = collider.Place();
            var bounds = shape.Bounds;
            if (collider is { IsSwept: true, SweepStart: { } start })
            {
                bounds = bounds.Union(bounds.Moved(start - shape.Center));
            }

            _layers[collider.Layer].Add(collider, bounds);
            _usedLayers |= LayerMask.Of(collider.Layer);
        }

        foreach (var layer in _layers)
        {
            layer.EndFiling();
        }

        (ShovableLayers, UnyieldingLayers) = (shovable, unyielding);
    }

    public void RestartSweeps()
    {
        foreach (var collider in _colliders)
        {
            collider.SweepStart = collider.Shape.Center;
        }
    }

    /// <summary>Fills a list with the colliders on some layers whose bounds overlap an area.</summary>
    public void Search(Rect area, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        _lastVisit++;
        for (var bits = (mask & _usedLayers).Bits; bits != 0; bits &= bits - 1)
        {
            _layers[BitOperations.TrailingZeroCount(bits)].Search(area, _lastVisit, found);
        }
    }
}
