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
    /// Whether a file that cannot be read at all may be read from its copy from before the last save. Not where going
    /// back one save would pay or grant something twice.
    /// </summary>
    protected internal virtual bool MayReadPreviousCopy => true;

    /// <summary>
    /// Puts right, once every model is loaded, what the game cannot run on, so that each entry costs only itself: a value
    /// out of its range is set back, a slot that holds what the game cannot use is emptied, an entry that another model
    /// holds already is taken out, and a fact that the file holds twice is rebuilt from the other where one of them was
    /// lost. Members that could not be read have kept their defaults, and entries of lists and maps that could not be
    /// read have been left out, or emptied in their places, already; <see cref="ModelSalvage.Lost"/> tells which.
    /// </summary>
    protected internal virtual void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
    }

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
