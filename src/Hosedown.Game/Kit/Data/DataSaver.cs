namespace ZMK.Data;

/// <summary>Writes one model's file. A failure is reported and the game goes on with the model in memory.</summary>
public sealed class DataSaver(DataTool dataTool, ProgressModel model)
{
    private readonly string _path = dataTool.PathOf(model.GetType());

    public long NowTicks => dataTool.App.UtcNow.Ticks;

    public void Save()
    {
        var json = ModelJson.Write(model);
        model.PutData(json);
        try
        {
            SafeFile.Replace(_path, DataSecurity.Encrypt(json));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            dataTool.App.Options.Output.WriteLine("Error saving data: " + exception.Message);
        }
    }
}
