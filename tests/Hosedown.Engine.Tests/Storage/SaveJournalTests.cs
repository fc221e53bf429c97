using System.Security.Cryptography;
using System.Text;

namespace Hosedown.Engine.Tests.Storage;

public sealed class SaveJournalTests : IDisposable
{
    private readonly TestApp _test = new();
    private readonly StoppingStorage _storage = new();

    public SaveJournalTests()
    {
        Directory.CreateDirectory(PathOf("ab"));
        File.WriteAllText(PathOf("ab/c"), "old c");
        File.WriteAllText(PathOf("d"), "old d");
        _test.Storage = _storage;
        _test.Restart();
    }

    private string Journal => PathOf(SaveJournal.FileName);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void What_one_frame_saves_reaches_the_disk_together_and_the_last_save_of_a_file_wins()
    {
        Save("ab/c", "first c");
        Save("ab/c", "new c");
        Save("d", "new d");
        _test.RunFrames();
        _test.App.Saves.Flush();

        Assert.Equal(("new c", "new d", false), (Read("ab/c"), Read("d"), File.Exists(Journal)));
        Assert.Equal(2 + (2 * 2) + 1, _storage.Count);
    }

    [Theory]
    [InlineData(0, "old")] // the journal is cut short before it is renamed
    [InlineData(1, "old")] // the journal is whole but not yet in its place
    [InlineData(2, "new")] // the journal is in place: the start finishes it
    [InlineData(3, "new")] // one file half written beside its place
    [InlineData(5, "new")] // one file replaced, the other not
    [InlineData(6, "new")] // every file replaced, the journal left behind
    public void A_kill_at_any_operation_leaves_the_old_files_or_the_new(int stop, string expected)
    {
        Kill(at: stop);

        _test.Restart();

        Assert.Equal(($"{expected} c", $"{expected} d"), (Read("ab/c"), Read("d")));
        Assert.False(File.Exists(Journal));
        Assert.Empty(Directory.GetFiles(_test.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("a byte changed")]
    [InlineData("cut short")]
    [InlineData("a name outside the folder")]
    public void A_journal_that_cannot_be_trusted_is_dropped_and_the_files_before_it_stand(string damage)
    {
        Kill(at: 2);
        var journal = File.ReadAllBytes(Journal);
        File.WriteAllBytes(Journal, damage switch
        {
            "a byte changed" => [.. journal[..^1], (byte)(journal[^1] ^ 1)],
            "cut short" => journal[..^40],
            _ => Rehashed(Replace(journal, "ab/c"u8, "../c"u8)),
        });

        _test.Restart();

        Assert.Equal(("old c", "old d", false), (Read("ab/c"), Read("d"), File.Exists(Journal)));
        Assert.False(File.Exists(Path.Combine(_test.Folder, "c")));
    }

    [Fact]
    public void A_commit_the_disk_refuses_is_reported_once_and_goes_to_the_disk_with_the_next()
    {
        var failures = new List<Exception>();
        _test.App.Saves.CommitFailed += failures.Add;
        Directory.CreateDirectory(PathOf("d.tmp"));

        Save("ab/c", "new c");
        Save("d", "new d");
        _test.RunFrames(3);
        _test.App.Saves.Flush();
        Assert.Equal(("old d", 1), (Read("d"), failures.Count));
        Assert.Equal("new d", Encoding.UTF8.GetString(_test.App.Saves.ReadLatest(PathOf("d"))!));

        Directory.Delete(PathOf("d.tmp"));
        Save("ab/c", "newer c");
        _test.App.Saves.Flush();

        Assert.Equal(("newer c", "new d", 1), (Read("ab/c"), Read("d"), failures.Count));
    }

    [Fact]
    public void A_file_outside_the_folder_of_progress_is_refused() =>
        Assert.Throws<ArgumentException>(() => _test.App.Saves.Stage(Path.Combine(_test.Folder, "x"), []));

    private void Kill(int at)
    {
        _storage.StopAt(at);
        Save("ab/c", "new c");
        Save("d", "new d");
        _test.App.Saves.Flush();
        Assert.True(_storage.IsStopped);
        _test.Storage = DiskStorage.Instance;
    }

    private void Save(string name, string content) => _test.App.Saves.Stage(PathOf(name), Encoding.UTF8.GetBytes(content));

    private string PathOf(string name) => Path.Combine(_test.Folder, SaveJournal.FolderName, name);

    private string Read(string name) => File.ReadAllText(PathOf(name));

    private static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> what, ReadOnlySpan<byte> with)
    {
        var at = bytes.AsSpan().IndexOf(what);
        with.CopyTo(bytes.AsSpan(at));
        return bytes;
    }

    private static byte[] Rehashed(byte[] journal)
    {
        SHA256.HashData(journal.AsSpan(0, journal.Length - SHA256.HashSizeInBytes), journal.AsSpan(^SHA256.HashSizeInBytes));
        return journal;
    }
}
