using System.Runtime.InteropServices;

namespace Hosedown.Engine.Scenes;

/// <summary>
/// The children of an object in the order they came. A child that leaves leaves a hole, which is closed before the list is
/// next read by index, so that a scene's root can let each of its hundreds of shots go without moving all the others.
/// </summary>
internal sealed class ChildList
{
    /// <summary>Fewer holes than this, or than the children around them, are left for the next reading to close.</summary>
    private const int HolesWorthClosing = 16;

    private readonly List<SceneObject?> _slots = [];
    private int _holes;

    /// <summary>The children with no holes between them. Leaving while this is read moves the later ones up, as in a list.</summary>
    public IReadOnlyList<SceneObject> Ordered
    {
        get
        {
            Close();

            // Closed, the list holds no null.
            return (IReadOnlyList<SceneObject>)(object)_slots;
        }
    }

    /// <summary>Every slot, holes included, for walks over the tree that neither add nor remove.</summary>
    public ReadOnlySpan<SceneObject?> Slots => CollectionsMarshal.AsSpan(_slots);

    public void Add(SceneObject child)
    {
        child.Slot = _slots.Count;
        _slots.Add(child);
    }

    public void Remove(SceneObject child)
    {
        var slot = child.Slot;
        if (slot < 0 || slot >= _slots.Count || _slots[slot] != child)
        {
            return;
        }

        _slots[slot] = null;
        child.Slot = -1;
        if (++_holes >= HolesWorthClosing && _holes * 2 >= _slots.Count)
        {
            Close();
        }
    }

    public int IndexOf(SceneObject child)
    {
        Close();
        return child.Slot;
    }

    public void Move(SceneObject child, int index)
    {
        Close();
        _slots.RemoveAt(child.Slot);
        _slots.Insert(Math.Clamp(index, 0, _slots.Count), child);
        Renumber();
    }

    private void Close()
    {
        if (_holes == 0)
        {
            return;
        }

        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is { } child)
            {
                _slots[kept++] = child;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
        _holes = 0;
        Renumber();
    }

    private void Renumber()
    {
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            _slots[slot]!.Slot = slot;
        }
    }
}
