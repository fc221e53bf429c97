namespace Hosedown.Engine.Storage;

/// <summary>Keeps what is slow to make, named by content hash, for any thread. It only saves time, so it never fails.</summary>
public sealed class DiskCache(string folder)
{
    /// <summary>Every new picture and window size leaves entries behind; those still wanted are simply made again.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public byte[]? Read(string name)
    {
        var path = Path.Combine(folder, name);
        byte[]? content = null;
        Try(() => content = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return content;
    }

    /// <summary>Two threads or two games may write one entry at once, so each has an unfinished file of its own.</summary>
    public void Write(string name, byte[] content) => Try(() =>
    {
        Directory.CreateDirectory(folder);
        var unfinished = Path.Combine(folder, Path.GetRandomFileName());
        File.WriteAllBytes(unfinished, content);
        File.Move(unfinished, Path.Combine(folder, name), overwrite: true);
    });

    public void DeleteExpired(DateTime utcNow) => Try(() =>
    {
        foreach (var file in new DirectoryInfo(folder).GetFiles().Where(file => utcNow - file.LastWriteTimeUtc > Lifetime))
        {
            Try(file.Delete);
        }
    });

    private static void Try(Action useDisk)
    {
        try
        {
            useDisk();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // The next start is slower, and nothing worse.
        }
    }
}
