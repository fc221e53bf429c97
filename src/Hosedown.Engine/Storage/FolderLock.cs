namespace Hosedown.Engine.Storage;

/// <summary>
/// Keeps a second application out of a data folder while one runs there. It is the operating system's lock on an open
/// file, not a file whose presence means "in use", so it ends with the process however the process ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? _file;

    private FolderLock(FileStream? file, string? problem) => (_file, Problem) = (file, problem);

    /// <summary>
    /// Why the folder could not be locked, as where no file can be made: the game still runs there, as it would on a
    /// disk that refuses its saves, but a second one would not be kept out.
    /// </summary>
    public string? Problem { get; }

    /// <summary>Locks an existing folder. The file is created empty if missing, and never written or read.</summary>
    /// <exception cref="DataFolderInUseException">Another application holds the folder.</exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            // No other open of the file is allowed while this one lasts: .NET takes flock on Unix, a share mode on Windows.
            var file = new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, bufferSize: 0);
            return new FolderLock(file, problem: null);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return new FolderLock(file: null, exception.Message);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>A sharing or lock violation on Windows; on Unix, the flock that would have to wait.</summary>
    private static bool IsHeldElsewhere(IOException exception) =>
        OperatingSystem.IsWindows()
            ? (exception.HResult & 0xFFFF) is 32 or 33
            : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
