using Hosedown.LocalServices;

namespace Hosedown.Playtest.Driving;

/// <summary>How a playtest starts the game.</summary>
public sealed record PlaytestOptions
{
    /// <summary>Without one, a temporary folder is used and removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    public string? Scene { get; init; }

    /// <summary>Whether every frame is drawn, at the pace of real time.</summary>
    public bool Watched { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>Sets up the outside services before each start, for example to fail.</summary>
    public Action<LocalServiceSet>? ArrangeServices { get; init; }
}

/// <summary>A step of a playtest did not work, or the game logged an error.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
