namespace ZMK.Data;

/// <summary>
/// Lasting state with a save file of its own. The file holds the model's public fields and its
/// <see cref="SavedAttribute"/> members, under their names and in their order: renaming one loses what was saved.
/// </summary>
public abstract class ProgressModel
{
    private const float DefaultSavingDelay = 2f;

    private DataSaver? _saver;
    private string _serializedData = "";
    private long _lastSaveTicks;
    private long _savingDelay;

    protected ProgressModel() => SetSavingDelay();

    public void SetupModel(DataTool dataTool) => _saver = new DataSaver(dataTool, this);

    /// <summary>The model's JSON as last loaded or saved; empty until then.</summary>
    public string GetData() => _serializedData;

    public void PutData(string json) => _serializedData = json;

    /// <summary>
    /// Whether the game can run on what was just loaded; if not, the file counts as unreadable. Wrong types, nulls
    /// in members not declared nullable and unknown enumeration values have been refused already, and an entry of a
    /// list or map that held one was left out, or emptied in its place in a list whose elements may be null: a model
    /// that cannot do without an entry, such as a slot, says so here.
    /// </summary>
    protected internal virtual bool IsUsable() => true;

    /// <summary>
    /// Takes out, once every model is loaded, the entries that the game cannot run on or that another model holds
    /// already, so that each costs only itself. Entries that could not be read have been left out already.
    /// </summary>
    /// <returns>A name for each entry taken out, for the log.</returns>
    protected internal virtual IReadOnlyList<string> DropUnusableEntries(IProgressModelContainer models) => [];

    protected void SetSavingDelay(float savingDelay = DefaultSavingDelay) =>
        _savingDelay = TimeSpan.FromSeconds(savingDelay).Ticks;

    /// <summary>Writes the file, unless the last save is less than the saving delay ago.</summary>
    protected void DemandSave()
    {
        if (_saver is null)
        {
            return;
        }

        var sinceLastSave = _saver.NowTicks - _lastSaveTicks;
        var clockWasSetBack = sinceLastSave < 0;
        if (sinceLastSave >= _savingDelay || clockWasSetBack)
        {
            _lastSaveTicks = _saver.NowTicks;
            _saver.Save();
        }
    }
}
