using System.Security.Cryptography;
using System.Text;
using Halfway = Hosedown.Engine.Tests.Support.StoppingStorage.Halfway;

namespace Hosedown.Engine.Tests.Storage;

public sealed class SaveJournalTests : IDisposable
{
    private readonly TestApp _test = new();
    private readonly StoppingStorage _storage = new();

    public SaveJournalTests()
    {
        Directory.CreateDirectory(PathOf("ab"));
        File.WriteAllText(PathOf("ab/c"), "old c");
        File.WriteAllText(PathOf("ab/c" + SaveJournal.PreviousSuffix), "older c");
        File.WriteAllText(PathOf("d"), "old d");
        File.WriteAllText(PathOf("d" + SaveJournal.PreviousSuffix), "older d");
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

    [Fact]
    public void A_commit_keeps_each_file_it_replaces_as_its_copy_and_a_new_file_has_none()
    {
        File.WriteAllText(PathOf("e" + SaveJournal.PreviousSuffix), "left from a file deleted since");
        Save("ab/c", "new c");
        Save("e", "new e");
        _test.App.Saves.Flush();
        Save("ab/c", "newer c");
        _test.App.Saves.Flush();

        Assert.Equal(("new c", "older d", null), (Copy("ab/c"), Copy("d"), Copy("e")));
        Assert.Equal(("new c", null), (ReadPrevious("ab/c"), ReadPrevious("e")));
    }

    /// <summary>
    /// The disk dies at each operation of a commit of two files, and then at each operation of the start that finishes
    /// it: the next start holds the files and their copies as they were before the commit or as it leaves them.
    /// </summary>
    [Theory]
    [InlineData(0, false)] // the journal is cut short before it is renamed
    [InlineData(1, false)] // the journal is whole but not yet in its place
    [InlineData(2, true)] // the journal is in place, and the first file half written beside its place
    [InlineData(3, true, Halfway.BackupRemoved)] // the first file's old copy is gone, and the file not yet replaced
    [InlineData(3, true, Halfway.BackupLinked)] // the first file is linked as its copy, and not yet replaced
    [InlineData(4, true)] // one file replaced, the other half written
    [InlineData(5, true, Halfway.BackupRemoved)] // one file replaced, the other's old copy gone
    [InlineData(5, true, Halfway.BackupLinked)] // one file replaced, the other linked as its copy
    [InlineData(6, true)] // every file replaced, the journal left behind
    public void A_kill_at_any_operation_leaves_the_old_files_or_the_new_each_with_its_copy_from_before(
        int stop, bool isCommitted, Halfway halfway = Halfway.BackupLinked)
    {
        Kill(at: stop, halfway);
        var killed = Snapshot();
        var expected = isCommitted ? ("new c", "old c", "new d", "old d") : ("old c", "older c", "old d", "older d");

        for (var (finishing, isStopped) = (0, true); isStopped; finishing++)
        {
            Restore(killed);
            _storage.StopAt(finishing);
            _test.Storage = _storage;
            _test.Restart();
            isStopped = _storage.IsStopped;
            _test.Storage = DiskStorage.Instance;
            _test.Restart();

            Assert.Equal((finishing, expected), (finishing, (Read("ab/c"), Copy("ab/c"), Read("d"), Copy("d"))));
            Assert.False(File.Exists(Journal));
            Assert.Empty(Directory.GetFiles(_test.Folder, "*.tmp", SearchOption.AllDirectories));
        }
    }

    [Theory]
    [InlineData(Halfway.BackupRemoved)]
    [InlineData(Halfway.BackupLinked)]
    public void A_file_saved_unchanged_that_a_kill_catches_in_its_replace_is_replaced_again(Halfway halfway)
    {
        _storage.StopAt(3, halfway);
        Save("ab/c", "old c");
        Save("d", "new d");
        _test.App.Saves.Flush();
        _test.Storage = DiskStorage.Instance;

        _test.Restart();

        Assert.Equal(("old c", "old c", "new d"), (Read("ab/c"), Copy("ab/c"), Read("d")));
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

        Assert.Equal(("old c", "older c", "old d", false), (Read("ab/c"), Copy("ab/c"), Read("d"), File.Exists(Journal)));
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
        Assert.Equal(("new d", "old d"), (Text(_test.App.Saves.ReadLatest(PathOf("d"))), ReadPrevious("d")));

        // The file that reached its place is not put there again, which would make it its own copy.
        Directory.Delete(PathOf("d.tmp"));
        Save("e", "new e");
        _test.App.Saves.Flush();

        Assert.Equal(
            ("new c", "old c", "new d", "old d", "new e", 1),
            (Read("ab/c"), Copy("ab/c"), Read("d"), Copy("d"), Read("e"), failures.Count));
    }

    [Fact]
    public void A_replace_whose_new_file_is_missing_fails_and_leaves_the_file_and_its_copy()
    {
        Assert.Throws<FileNotFoundException>(() =>
            DiskStorage.Instance.Replace(PathOf("missing"), PathOf("d"), PathOf("d" + SaveJournal.PreviousSuffix)));

        Assert.Equal(("old d", "older d"), (Read("d"), Copy("d")));
    }

    [Fact]
    public void A_file_outside_the_folder_of_progress_is_refused() =>
        Assert.Throws<ArgumentException>(() => _test.App.Saves.Stage(Path.Combine(_test.Folder, "x"), []));

    private void Kill(int at, Halfway halfway = Halfway.BackupLinked)
    {
        _storage.StopAt(at, halfway);
        Save("ab/c", "new c");
        Save("d", "new d");
        _test.App.Saves.Flush();
        Assert.True(_storage.IsStopped);
        _test.Storage = DiskStorage.Instance;
    }

    private void Save(string name, string content) => _test.App.Saves.Stage(PathOf(name), Encoding.UTF8.GetBytes(content));

    private string PathOf(string name) => Path.Combine(_test.Folder, SaveJournal.FolderName, name);

    private string Read(string name) => File.ReadAllText(PathOf(name));

    private string? Copy(string name) =>
        File.Exists(PathOf(name + SaveJournal.PreviousSuffix)) ? Read(name + SaveJournal.PreviousSuffix) : null;

    private string? ReadPrevious(string name) => Text(_test.App.Saves.ReadPrevious(PathOf(name)));

    private static string? Text(byte[]? content) => content is null ? null : Encoding.UTF8.GetString(content);

    /// <summary>Every file of the folder of progress, as it is now.</summary>
    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(PathOf(""), "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);

    private void Restore(Dictionary<string, byte[]> files)
    {
        foreach (var file in Directory.GetFiles(PathOf(""), "*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }

        foreach (var (file, content) in files)
        {
            File.WriteAllBytes(file, content);
        }
    }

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
