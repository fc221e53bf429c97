using Hosedown.Playtest.Driving;
using ZMK.Data;

namespace Hosedown.Game.Tests.Support;

/// <summary>
/// A player's progress at the eighth mission, as version 1.0 wrote it. Every later version must read these files.
/// </summary>
public static class SavedGame
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Support", "SavedGame");

    /// <summary>The kept file of a model, which a model newer than the save lacks.</summary>
    public static string PathOf(Type model) => Path.Combine(Folder, model.Name + DataTool.Extension);

    /// <returns>The folder that the files are now in.</returns>
    public static string CopyTo(string dataFolder)
    {
        var models = Path.Combine(dataFolder, "Data", "Models");
        foreach (var file in Directory.GetFiles(Folder))
        {
            File.Copy(file, Path.Combine(models, Path.GetFileName(file)), overwrite: true);
        }

        return models;
    }

    /// <summary>Restarts a playtest on this progress, after <paramref name="tamper"/> has had the files' folder.</summary>
    public static void LoadInto(Driver driver, Action<string>? tamper = null) => driver.Restart(whileClosed: () =>
    {
        var models = CopyTo(driver.DataFolder);
        tamper?.Invoke(models);
    });
}
