namespace ZMK.Data;

/// <summary>The player's progress: every model, loaded at start-up and saved as it changes.</summary>
public interface IDataService
{
    /// <summary>Announces that the models were replaced. Models are loaded only once, so nothing raises it.</summary>
    event Action? ModelsDataChanged;

    IProgressModelContainer Models { get; }

    /// <summary>All progress that has been loaded or saved, as one JSON text for the cloud.</summary>
    string GetSerializedData();
}
