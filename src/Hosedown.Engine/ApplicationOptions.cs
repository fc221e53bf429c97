namespace Hosedown.Engine;

/// <summary>Everything an application is given from outside. The same options and input make the same game.</summary>
public sealed record ApplicationOptions
{
    public required string DataFolder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;

    /// <summary>What progress is saved through; a test may stop it where a kill would.</summary>
    public IFileStorage Storage { get; init; } = DiskStorage.Instance;

    /// <summary>The standard output.</summary>
    public TextWriter Output { get; init; } = Console.Out;
}
