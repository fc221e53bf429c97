using System.Runtime.InteropServices;

namespace Hosedown.Engine.Physics;

internal static class ColliderLists
{
    /// <summary>
    /// Appends without the type check that storing into an array of a base class makes each time, which the searches of
    /// a crowded room would otherwise pay some thousands of times a frame.
    /// </summary>
    public static void AddQuickly(this List<Collider> list, Collider collider)
    {
        var count = list.Count;
        CollectionsMarshal.SetCount(list, count + 1);
        CollectionsMarshal.AsSpan(list)[count] = collider;
    }
}
