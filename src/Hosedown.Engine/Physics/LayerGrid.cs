using System.Runtime.InteropServices;

namespace Hosedown.Engine.Physics;

/// <summary>
/// The colliders of one layer, hashed into cells on the first search after they moved. A layer that is filed again with
/// the same colliders in the same places, such as the walls, keeps its cells.
/// </summary>
internal sealed class LayerGrid
{
    private const float CellSize = 1f;
    private const int BucketCount = 1024;
    private const int RowStride = 37;
    private const int None = -1;

    /// <summary>Up to this many colliders are quicker to look through than to hash.</summary>
    private const int FewColliders = 8;

    private const int MostCellsPerCollider = 256;

    private readonly List<(Collider Collider, Rect Bounds)> _members = [];
    private readonly List<Collider> _newcomers = [];
    private readonly List<int> _oversized = [];
    private (Rect Bounds, int Member, int Next)[] _links = [];
    private int _linkCount;
    private int[]? _firstLinks;
    private int _filed;
    private bool _isHashed;

    /// <summary>The links that hashing the layer as filed would make: one for each cell that a member covers.</summary>
    private float _linksFiled;

    /// <summary>The members looked at by searches without the hash since the layer last changed.</summary>
    private float _scannedUnhashed;

    public int Count => _members.Count;

    public (Collider Collider, Rect Bounds) this[int index] => _members[index];

    /// <summary>Begins to file the layer's colliders anew, each with <see cref="Add"/>, up to <see cref="EndFiling"/>.</summary>
    public void BeginFiling()
    {
        _filed = 0;
        _linksFiled = 0f;
        _newcomers.Clear();
    }

    public void Add(Collider collider, Rect bounds)
    {
        if (_filed == _members.Count)
        {
            _members.Add((collider, bounds));
            Changed();
        }
        else if (_members[_filed] is var (filed, filedBounds) && (filed != collider || filedBounds != bounds))
        {
            _members[_filed] = (collider, bounds);
            Changed();
        }

        _filed++;
        _linksFiled += CellCount(bounds) is var cells && cells > MostCellsPerCollider ? 1f : cells;
    }

    /// <summary>Forgets the colliders that were not filed again.</summary>
    public void EndFiling()
    {
        if (_filed < _members.Count)
        {
            _members.RemoveRange(_filed, _members.Count - _filed);
            Changed();
        }
    }

    /// <summary>Adds a collider that was enabled between steps and may yet be put somewhere else.</summary>
    public void AddNewcomer(Collider collider) => _newcomers.Add(collider);

    /// <summary>Appends, once each, the enabled colliders whose bounds overlap an area.</summary>
    public void Search(Rect area, long visit, List<Collider> found)
    {
        foreach (var newcomer in _newcomers)
        {
            Consider((newcomer, newcomer.Bounds), area, visit, found);
        }

        if (Count <= FewColliders || CellCount(area) > Count || IsQuickerToScan())
        {
            foreach (var member in _members)
            {
                Consider(member, area, visit, found);
            }

            return;
        }

        var firstLinks = Hash();
        foreach (var member in _oversized)
        {
            Consider(_members[member], area, visit, found);
        }

        var links = _links.AsSpan(0, _linkCount);
        var members = CollectionsMarshal.AsSpan(_members);
        var (left, right, top) = (Cell(area.Min.X), Cell(area.Max.X), Cell(area.Max.Y));
        for (var y = Cell(area.Min.Y); y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = firstLinks[Bucket(x, y)]; link != None; link = links[link].Next)
                {
                    if (links[link].Bounds.Overlaps(area))
                    {
                        Take(members[links[link].Member].Collider, visit, found);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Until the searches since the layer changed have looked at as many members as hashing it would make links, looking is
    /// the cheaper. A layer of wide sensors that one body probes once a step is never hashed, and one searched by each of
    /// its own members soon is.
    /// </summary>
    private bool IsQuickerToScan() => !_isHashed && (_scannedUnhashed += Count) <= _linksFiled;

    private void Changed() => (_isHashed, _scannedUnhashed) = (false, 0f);

    private static void Consider(in (Collider Collider, Rect Bounds) member, Rect area, long visit, List<Collider> found)
    {
        if (member.Bounds.Overlaps(area))
        {
            Take(member.Collider, visit, found);
        }
    }

    private static void Take(Collider collider, long visit, List<Collider> found)
    {
        if (collider.Visit != visit && collider.Serial != 0)
        {
            collider.Visit = visit;
            found.AddQuickly(collider);
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Bucket(int x, int y) => (x + (y * RowStride)) & (BucketCount - 1);

    private static float CellCount(Rect area) => ((area.Width / CellSize) + 1f) * ((area.Height / CellSize) + 1f);

    private int[] Hash()
    {
        _firstLinks ??= new int[BucketCount];
        if (_isHashed)
        {
            return _firstLinks;
        }

        _isHashed = true;
        Array.Fill(_firstLinks, None);
        _linkCount = 0;
        _oversized.Clear();
        for (var member = 0; member < Count; member++)
        {
            var bounds = _members[member].Bounds;
            if (CellCount(bounds) > MostCellsPerCollider)
            {
                _oversized.Add(member);
                continue;
            }

            var (left, right, bottom, top) = (Cell(bounds.Min.X), Cell(bounds.Max.X), Cell(bounds.Min.Y), Cell(bounds.Max.Y));
            var needed = _linkCount + ((right - left + 1) * (top - bottom + 1));
            if (needed > _links.Length)
            {
                Array.Resize(ref _links, Math.Max(needed, _links.Length * 2));
            }

            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    ref var first = ref _firstLinks[Bucket(x, y)];
                    _links[_linkCount] = (bounds, member, first);
                    first = _linkCount++;
                }
            }
        }

        return _firstLinks;
    }
}
