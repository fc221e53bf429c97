using System.Runtime.InteropServices;

namespace Hosedown.Engine.Scenes;

/// <summary>Look-ups for long lists that change every frame; the list's own make a virtual call for each element.</summary>
public static class ListExtensions
{
    public static int IndexOfSame<T>(this List<T> list, T item)
        where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        var index = items.Length - 1;
        while (index >= 0 && !ReferenceEquals(items[index], item))
        {
            index--;
        }

        return index;
    }

    public static void RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        if (list.IndexOfSame(item) is >= 0 and var index)
        {
            list.RemoveAt(index);
        }
    }
}
