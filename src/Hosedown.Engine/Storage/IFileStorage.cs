namespace Hosedown.Engine.Storage;

/// <summary>The few file operations that saving goes through, so that a test can stop them where a kill would.</summary>
public interface IFileStorage
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Writes the whole file and returns only once its bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Puts a file in the place of another, in one step.</summary>
    void Move(string source, string destination);

    /// <summary>
    /// Puts a file in the place of another, in one step, and keeps the one it replaces as the backup, in place of any
    /// backup before; where there is none to replace, it is a move and leaves no backup.
    /// </summary>
    void Replace(string source, string destination, string backup);

    void Delete(string path);
}

/// <inheritdoc/>
public sealed class DiskStorage : IFileStorage
{
    private DiskStorage()
    {
    }

    public static DiskStorage Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <remarks>
    /// The replaced file is not written again: it removes the old backup, links the destination under the backup's name
    /// and renames the source over the destination.
    /// </remarks>
    public void Replace(string source, string destination, string backup)
    {
        try
        {
            File.Replace(source, destination, backup);
        }
        catch (FileNotFoundException) when (!File.Exists(destination))
        {
            // A first save has no file to replace, and so no backup, even one left from before. A missing source is
            // not this, and fails above with the backup untouched.
            File.Delete(backup);
            File.Move(source, destination, overwrite: true);
        }
    }

    public void Delete(string path) => File.Delete(path);
}
