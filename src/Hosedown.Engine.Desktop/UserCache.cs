namespace Hosedown.Engine.Desktop;

/// <summary>Where baked sprites and rendered sounds are kept between runs, whatever the data folder.</summary>
public static class UserCache
{
    public static DiskCache Files { get; } = new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hosedown",
        "Cache"));
}
