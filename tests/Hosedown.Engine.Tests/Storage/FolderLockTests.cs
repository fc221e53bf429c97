/*
 * Checks that one data folder serves one application at a time, and that the lock goes when its
 * holder closes, fails to start or is killed. The fixture's own application holds the lock, so
 * tests that need it free do their work in Restart's whileClosed callback. The application that
 * Restart then opens has to get the lock itself, which is a check of its own.
 */
using System.Diagnostics;

namespace Hosedown.Engine.Tests.Storage;

public sealed class FolderLockTests : IDisposable
{
    private readonly TestApp _test = new();

    private string LockPath => Path.Combine(_test.Folder, FolderLock.FileName);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_second_application_on_a_folder_in_use_is_refused_and_changes_nothing_until_the_first_is_closed()
    {
        _test.App.Preferences.SetInt("count", 3);
        _test.Restart();
        _test.App.Log.Info("The first application runs.");
        // Folders are listed with size 0 and their write time, so even a file created and deleted
        // again by the refused application would show.
        var before = Snapshot();

        var refused = Assert.Throws<DataFolderInUseException>(StartAnother);

        Assert.Equal(_test.Folder, refused.Folder);
        Assert.Equal(before, Snapshot());
        _test.Restart();
        Assert.Equal(3, _test.App.Preferences.GetInt("count"));
    }

    /// <summary>The holder takes the same lock as a game, in a process of its own, and is killed as a game can be.</summary>
    [LinuxFact]
    public void A_killed_holder_leaves_no_lock_behind()
    {
        _test.Restart(whileClosed: () =>
        {
            // With --no-fork, flock turns into the sleep command instead of starting it as a
            // child. Kill therefore hits the very process that holds the lock; a surviving child
            // would go on holding it.
            using var holder = Process.Start("flock", ["--no-fork", LockPath, "sleep", "60"])!;
            try
            {
                WaitUntilHeldElsewhere();
                Assert.Throws<DataFolderInUseException>(StartAnother);
            }
            finally
            {
                holder.Kill();
                holder.WaitForExit();
            }
        });

        // The file outlives the lock, so its presence alone must not count as a folder in use.
        Assert.True(File.Exists(LockPath));
    }

    /// <summary>The game takes the lock before its window opens and hands it over: it must not outlive the application.</summary>
    [Fact]
    public void A_lock_handed_to_an_application_is_freed_when_it_closes_and_when_it_fails_to_start()
    {
        var brokenAssets = Path.Combine(_test.Folder, "BrokenAssets");
        Directory.CreateDirectory(Path.Combine(brokenAssets, "text"));
        File.WriteAllText(Path.Combine(brokenAssets, "text", "en.json"), "{ not a table");

        _test.Restart(whileClosed: () =>
        {
            var app = new Application(Options(), FolderLock.Take(_test.Folder));
            Assert.Throws<DataFolderInUseException>(() => FolderLock.Take(_test.Folder));
            app.Dispose();

            // Taking the lock here already shows that Dispose freed it; otherwise the exception
            // would be of the other type. The last Take shows the same for the constructor that
            // failed on the broken table.
            Assert.Throws<InvalidDataException>(() =>
                new Application(Options() with { AssetFolder = brokenAssets }, FolderLock.Take(_test.Folder)));
            FolderLock.Take(_test.Folder).Dispose();
        });
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_is_used_all_the_same_and_the_log_says_so()
    {
        _test.Restart(whileClosed: () =>
        {
            File.Delete(LockPath);
            // A directory in the lock file's place cannot be opened as a file, so locking fails
            // for a reason other than another holder.
            Directory.CreateDirectory(LockPath);
        });

        Assert.Contains("cannot be locked", _test.LogText());
    }

    private Application StartAnother() => new(Options());

    private ApplicationOptions Options() =>
        new() { DataFolder = _test.Folder, Clock = _test.Clock, Seed = 100, Output = _test.Output };

    /// <summary>Every entry of the folder, the folder itself first, with its size and when it was last written.</summary>
    private List<string> Snapshot() =>
    [
        .. Directory.GetFileSystemEntries(_test.Folder, "*", SearchOption.AllDirectories).Order().Prepend(_test.Folder)
            .Select(path => $"{path} {(File.Exists(path) ? new FileInfo(path).Length : 0)} {File.GetLastWriteTimeUtc(path):O}"),
    ];

    private void WaitUntilHeldElsewhere()
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                // Opening with FileShare.None fails while another process holds the lock. A
                // successful try is closed at once, and flock waits for a lock that is taken, so
                // the probe can only delay the holder.
                new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None).Dispose();
            }
            catch (IOException)
            {
                return;
            }

            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The holder did not take the lock within 10 s.");
            Thread.Sleep(10);
        }
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and is shown as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The holder is Linux's flock.";
    }
}
