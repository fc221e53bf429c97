/*
 * Checks that a set keeps insertion order through many removals, and that counting, enumerating,
 * indexing and lookup agree afterwards.
 */
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Tests.Shell;

public sealed class OrderedSetTests
{
    [Fact]
    public void Items_keep_the_order_they_came_in_through_any_removals()
    {
        var items = Enumerable.Range(0, 50).Select(i => $"{i}").ToList();
        var set = new OrderedSet<string>();
        items.ForEach(item => set.Add(item));
        Assert.False(set.Add(items[5]));

        // Enough go, from both ends and the middle, for the holes to be closed on the way.
        var gone = new[] { 0, 25, 26, 5 }.Concat(Enumerable.Range(28, 22)).ToList();
        Assert.All(gone, i => Assert.True(set.Remove(items[i])));
        Assert.False(set.Remove(items[0]));
        // An item that comes back joins at the end and does not regain its old place.
        set.Add(items[0]);

        // 26 of the 50 items went, so 24 survivors and the returned "0" make 25.
        string[] expected = [.. items.Where((_, i) => !gone.Contains(i)), "0"];
        Assert.Equal(expected.Length, set.Count);
        Assert.Equal(expected, set);
        Assert.Equal(expected, Enumerable.Range(0, set.Count).Select(i => set[i]));
        Assert.True(set.Contains(items[1]) && !set.Contains(items[49]));
    }
}
