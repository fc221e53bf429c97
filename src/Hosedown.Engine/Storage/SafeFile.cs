namespace Hosedown.Engine.Storage;

/// <summary>File operations that never leave a player with half a file.</summary>
public static class SafeFile
{
    /// <summary>What the name of a file kept aside ends in.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Writes beside the file and then takes its place, so a kill or a full disk leaves the old or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Copies an unreadable file to NAME.damaged before the next save destroys it.</summary>
    /// <returns>Whether the copy could be made.</returns>
    public static bool KeepAside(string path)
    {
        try
        {
            File.Copy(path, path + DamagedSuffix, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
