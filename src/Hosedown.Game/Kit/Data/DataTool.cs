namespace ZMK.Data;

/// <summary>Knows where the save files lie.</summary>
public sealed class DataTool(Application app)
{
    public const string Extension = ".kzr";

    public Application App => app;
    public string ModelDirectoriesPath { get; } = Path.Combine(app.DataFolder, "Data", "Models");
    public string ModelDebugDirectoriesPath { get; } = Path.Combine(app.DataFolder, "Debug", "Models");

    public string PathOf(Type modelType) => Path.Combine(ModelDirectoriesPath, modelType.Name + Extension);

    /// <summary>A file's name within the data folder, such as "Data/Models/InventoryModel.kzr", for the log.</summary>
    public string NameOf(string path) => Path.GetRelativePath(app.DataFolder, path).Replace(Path.DirectorySeparatorChar, '/');

    public void CreateFolders()
    {
        try
        {
            Directory.CreateDirectory(ModelDirectoriesPath);
            Directory.CreateDirectory(ModelDebugDirectoriesPath);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // The game can still be played; each save will report its own failure.
            app.Log.Warning($"The save folders could not be created: {exception.Message}");
        }
    }
}
