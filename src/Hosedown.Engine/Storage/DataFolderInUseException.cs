namespace Hosedown.Engine.Storage;

/// <summary>Another application runs in the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"Another application runs in the data folder \"{folder}\".")
{
    public string Folder { get; } = folder;
}
