/*
 * Holds the options common to the verbs, turns a parse result into PlaytestOptions, and runs a
 * game for the length of a callback. The same option objects serve for declaring and for reading,
 * so the commands must be given the ones in All from this instance.
 */
using System.CommandLine;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Verbs;

/// <summary>The options that every verb takes, and the game that they start.</summary>
internal sealed class SharedOptions
{
    private readonly Option<string?> _dataFolder = CommonOptions.DataFolder();
    private readonly Option<string?> _scene = CommonOptions.Scene();
    private readonly Option<(int, int)?> _size = CommonOptions.Size();
    /// <summary>
    /// Nullable, so that a given 0 differs from no seed at all.
    /// </summary>
    private readonly Option<int?> _seed =
        new("--seed") { Description = "The seed of every random draw.", Recursive = true };
    private readonly Option<DateTimeOffset?> _now =
        new("--now") { Description = "The UTC time to start at.", Recursive = true };
    private readonly Option<bool> _window =
        new("--window") { Description = "Show every frame, in real time.", Recursive = true };

    public IEnumerable<Option> All => [_dataFolder, _scene, _size, _seed, _now, _window];

    /// <summary>
    /// Opens a window only if the user wants to watch or the caller needs one; otherwise the driver
    /// gets null. The driver is disposed before the window it uses. If play throws, Close is
    /// skipped but both are still disposed.
    /// </summary>
    public void Drive(ParseResult parsed, Action<Driver> play, bool needsWindow = false)
    {
        var options = Read(parsed);
        using var window = options.Watched || needsWindow ? GameComposition.OpenWindow(options.Size) : null;
        using var driver = new Driver(options, window);
        play(driver);
        driver.Close();
    }

    public PlaytestOptions Read(ParseResult parsed)
    {
        // A default instance supplies the fallbacks, so they are kept in PlaytestOptions alone.
        // Scene and data folder have none here and stay null if not given.
        var usual = new PlaytestOptions();
        return new PlaytestOptions
        {
            DataFolder = parsed.GetValue(_dataFolder),
            Scene = parsed.GetValue(_scene),
            Size = parsed.GetValue(_size) ?? usual.Size,
            Seed = parsed.GetValue(_seed) ?? usual.Seed,
            Now = parsed.GetValue(_now) ?? usual.Now,
            Watched = parsed.GetValue(_window),
        };
    }
}
