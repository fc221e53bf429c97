namespace Hosedown.Game.Progression;

/// <summary>Saved sets are lists, so that their files keep the order things happened in.</summary>
internal static class AddOnceExtension
{
    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
