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
            if (ModelJson.Read(json, modelType) is ProgressModel model && model.IsUsable())
            {
                model.PutData(json);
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
}
