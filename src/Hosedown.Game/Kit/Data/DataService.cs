/*
 * Owns the progress models in memory. PrepareService creates the folders, then loads and repairs
 * each configured model, and GetSerializedData joins the text that each model holds into one JSON
 * document.
 */
using System.Text.Json;
using ZMK.Core;

namespace ZMK.Data.DataService.Service;

/// <summary>Loads every progress model from its file and makes the copy of them all that goes to the cloud.</summary>
public sealed class DataService(Application app, DataServiceConfig config) : IDataService, IKitService
{
    private readonly DataTool _dataTools = new(app);
    private readonly ProgressModelsContainer _modelsContainer = new();

    public event Action? ModelsDataChanged
    {
        add { }
        remove { }
    }

    public IProgressModelContainer Models => _modelsContainer;

    public void PrepareService()
    {
        app.Saves.CommitFailed += exception => app.Options.Output.WriteLine("Error saving data: " + exception.Message);
        _dataTools.CreateFolders();
        var loader = new DataLoader(_dataTools);
        foreach (var type in config.ModelTypes)
        {
            _modelsContainer.Models.Add(type, loader.Load(type));
        }

        // A separate pass, because repairing a model may consult any other through the container.
        // It needs the same loader, which remembers what each model lost.
        foreach (var model in _modelsContainer.Models.Values)
        {
            loader.Salvage(model, _modelsContainer);
        }
    }

    /// <summary>
    /// Models are listed by type name without namespace, and those whose text is empty are left
    /// out.
    /// </summary>
    public string GetSerializedData() => JsonSerializer.Serialize(new SerializedModelsData(
    [
        .. _modelsContainer.Models
            .Select(entry => new SerializedModel(entry.Key.Name, entry.Value.GetData()))
            .Where(model => model.ModelData.Length > 0),
    ]), ModelJson.TextOptions);

    private sealed record SerializedModelsData(List<SerializedModel> SerializedModels);

    private sealed record SerializedModel(string ModelName, string ModelData);
}
