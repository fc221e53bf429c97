using System.Collections;

namespace Hosedown.Game.Shell.Collections;

/// <summary>
/// Items in the order they were added, each at most once. Adding and removing cost the same however many there are: a
/// removal leaves a hole, which is closed before the items are next read in order.
/// </summary>
public sealed class OrderedSet<T> : IReadOnlyList<T>
    where T : class
{
    /// <summary>Fewer holes than this, or than the items around them, wait for the next reading.</summary>
    private const int HolesWorthClosing = 16;

    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _holes;

    public int Count => _places.Count;

    public T this[int index]
    {
        get
        {
            Close();
            return _slots[index]!;
        }
    }

    public bool Contains(T item) => _places.ContainsKey(item);

    /// <summary>False if the item is in the set already, where it keeps its place.</summary>
    public bool Add(T item)
    {
        if (!_places.TryAdd(item, _slots.Count))
        {
            return false;
        }

        _slots.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!_places.Remove(item, out var place))
        {
            return false;
        }

        _slots[place] = null;
        if (++_holes >= HolesWorthClosing && _holes * 2 >= _slots.Count)
        {
            Close();
        }

        return true;
    }

    public IEnumerator<T> GetEnumerator()
    {
        Close();
        foreach (var item in _slots)
        {
            yield return item!;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Close()
    {
        if (_holes == 0)
        {
            return;
        }

        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is { } item)
            {
                _places[item] = kept;
                _slots[kept++] = item;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
        _holes = 0;
    }
}
