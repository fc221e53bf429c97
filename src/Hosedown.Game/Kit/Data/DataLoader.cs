using System.Text.Json;

namespace ZMK.Data;

/// <summary>Reads one model from its file. Whatever is wrong with the file, the result is a model the game can run on.</summary>
public sealed class DataLoader(DataTool dataTool)
{
    public ProgressModel Load(Type modelType)
    {
        var model = Read(modelType) ?? (ProgressModel)Activator.CreateInstance(modelType, nonPublic: true)!;
        model.SetupModel(dataTool);
        return model;
    }

    /// <summary>Once every model is loaded, lets one take out the entries it cannot keep, as if they were unreadable.</summary>
    public void DropUnusableEntries(ProgressModel model, IProgressModelContainer models) =>
        KeepWhatIsLeft(model, model.DropUnusableEntries(models));

    private ProgressModel? Read(Type modelType)
    {
        var path = dataTool.PathOf(modelType);
        try
        {
            if (dataTool.App.Saves.ReadLatest(path) is not { } saved)
            {
                return null;
            }

            var json = DataSecurity.Decrypt(saved);
            if (ModelJson.Read(json, modelType, out var leftOut) is ProgressModel model && model.IsUsable())
            {
                model.PutData(json);
                KeepWhatIsLeft(model, leftOut);
                return model;
            }
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            // Falls through to be treated like any other unusable file.
        }

        SafeFile.KeepAside(path);
        return null;
    }

    /// <summary>Names what a model lost in the log, and keeps its file aside before a save writes over it.</summary>
    private void KeepWhatIsLeft(ProgressModel model, IReadOnlyList<string> leftOut)
    {
        if (leftOut.Count == 0)
        {
            return;
        }

        var path = dataTool.PathOf(model.GetType());
        foreach (var entry in leftOut)
        {
            dataTool.App.Log.Warning($"{model.GetType().Name}: left out {entry}; the file is kept aside as it was.");
        }

        SafeFile.KeepAside(path);
        model.PutData(ModelJson.Write(model));
    }
}
