namespace Hosedown.Game.Shell.Collections;

/// <summary>Uniform picks and small look-ups.</summary>
public static class CollectionExtensions
{
    /// <summary>An element from the first index up to, but never, the second; negative means no bound.</summary>
    public static T Random<T>(this IReadOnlyList<T> collection, int minIndex = -1, int maxIndex = -1) =>
        collection[Application.Current.Random.Range(Math.Max(minIndex, 0), maxIndex < 0 ? collection.Count : maxIndex)];

    public static T Random<T>()
        where T : struct, Enum => Values<T>().Random();

    public static List<T> Values<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    public static List<T> TakeLast<T>(this List<T> list, int count) => list[^Math.Clamp(count, 0, list.Count)..];

    public static TValue? GetOrDefault<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.GetValueOrDefault(key);
}
