using System.Text.Json;

namespace ZMK.Data;

/// <summary>
/// Reads each model from its file. Whatever is wrong with a file, the result is a model the game can run on that has
/// lost only what was damaged, and the log names what that was, in one line for the file.
/// </summary>
public sealed class DataLoader(DataTool dataTool)
{
    private readonly Dictionary<ProgressModel, ModelSalvage> _salvages = new(ReferenceEqualityComparer.Instance);

    private enum Reading
    {
        Missing,
        Read,
        Unreadable,
    }

    public ProgressModel Load(Type modelType)
    {
        var (model, salvage) = Read(modelType, dataTool.PathOf(modelType));
        model.SetupModel(dataTool);
        _salvages.Add(model, salvage);
        return model;
    }

    /// <summary>
    /// Once every model is loaded, lets one put right what it cannot run on, and names in the log all that its file
    /// lost, keeping the file aside before a save writes over it.
    /// </summary>
    public void Salvage(ProgressModel model, IProgressModelContainer models)
    {
        var salvage = _salvages[model];
        model.Salvage(salvage, models);
        if (salvage.IsEmpty)
        {
            return;
        }

        var path = dataTool.PathOf(model.GetType());
        var kept = SafeFile.KeepAside(path)
            ? $"it is kept aside as it was, as {dataTool.NameOf(path + SafeFile.DamagedSuffix)}"
            : "it could not be kept aside";
        dataTool.App.Log.Warning($"{dataTool.NameOf(path)}: {salvage}; {kept}.");
        if (model.GetData().Length > 0)
        {
            model.PutData(ModelJson.Write(model));
        }
    }

    /// <summary>
    /// The model of the newest file, salvaged entry by entry; if that cannot be read at all, that of the file's copy
    /// from before its last save; if neither, a fresh one.
    /// </summary>
    private (ProgressModel Model, ModelSalvage Salvage) Read(Type modelType, string path)
    {
        var saves = dataTool.App.Saves;
        switch (TryRead(() => saves.ReadLatest(path), modelType, out var model, out var salvage))
        {
            case Reading.Read:
                return (model!, salvage);
            case Reading.Missing:
                return (Fresh(modelType), salvage);
        }

        var fresh = Fresh(modelType);
        var copy = Reading.Missing;
        if (fresh.MayReadPreviousCopy)
        {
            copy = TryRead(() => saves.ReadPrevious(path), modelType, out model, out salvage);
            if (copy == Reading.Read)
            {
                var name = dataTool.NameOf(path + SaveJournal.PreviousSuffix);
                salvage.Source($"the file could not be read, so its copy from before the last save, {name}, was read");
                return (model!, salvage);
            }
        }

        salvage = new();
        salvage.Source(copy == Reading.Unreadable
            ? "neither the file nor its copy from before the last save could be read, so it starts afresh"
            : "the file could not be read, so it starts afresh");
        return (fresh, salvage);
    }

    private static Reading TryRead(
        Func<byte[]?> readFile, Type modelType, out ProgressModel? model, out ModelSalvage salvage)
    {
        (model, salvage) = (null, new());
        try
        {
            if (readFile() is not { } saved)
            {
                return Reading.Missing;
            }

            var json = DataSecurity.Decrypt(saved);
            if (ModelJson.Read(json, modelType, out salvage) is not ProgressModel read)
            {
                return Reading.Unreadable;
            }

            read.PutData(json);
            model = read;
            return Reading.Read;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            return Reading.Unreadable;
        }
    }

    private static ProgressModel Fresh(Type modelType) => (ProgressModel)Activator.CreateInstance(modelType, nonPublic: true)!;
}
