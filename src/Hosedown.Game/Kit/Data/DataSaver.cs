namespace ZMK.Data;

/// <summary>
/// Saves one model's file with the frame's commit, so that what one action changes reaches the disk together. A
/// failure is reported and the game goes on with the model in memory.
/// </summary>
public sealed class DataSaver(DataTool dataTool, ProgressModel model)
{
    private readonly string _path = dataTool.PathOf(model.GetType());

    public long NowTicks => dataTool.App.UtcNow.Ticks;

    public void Save()
    {
        var json = ModelJson.Write(model);
        model.PutData(json);
        dataTool.App.Saves.Stage(_path, DataSecurity.Encrypt(json));
    }
}
