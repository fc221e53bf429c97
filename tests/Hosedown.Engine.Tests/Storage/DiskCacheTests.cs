/*
 * Checks that the cache drops entries by the age of their files, which the test sets back by hand.
 */
using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.Storage;

public sealed class DiskCacheTests
{
    [Fact]
    public void Old_entries_are_deleted_and_recent_ones_stay()
    {
        using var test = new TestApp();
        var folder = Path.Combine(test.Folder, "Cache");
        var cache = new DiskCache(folder);
        // Nothing has been written yet, and clearing out must cope with that.
        cache.DeleteExpired(DateTime.UtcNow);
        cache.Write("old", [1]);
        cache.Write("recent", [2]);
        File.SetLastWriteTimeUtc(Path.Combine(folder, "old"), DateTime.UtcNow.AddDays(-40));

        cache.DeleteExpired(DateTime.UtcNow);

        Assert.Null(cache.Read("old"));
        Assert.Equal([2], cache.Read("recent"));
    }
}
