/*
 * Measures frame times, memory, simulation speed and start times, and gathers them in one JSON
 * object. The work goes in three steps: a fight drawn in a window, two fights of different size
 * without one, and repeated starts of the real program. The first step also saves the mesh it drew
 * last, which the third hands to the bare window process, so their order matters. Game and floor
 * are measured in turns, and the figures are mostly medians, so that a short disturbance weighs
 * little.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Hosedown.Engine.Desktop;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Bench;

/// <summary>Times a crowded fight and the game's start, each beside what the window library alone needs.</summary>
internal sealed class Benchmark(PlaytestOptions options, string gamePath)
{
    private const int WarmUpFrames = 10 * GameTime.FramesPerSecond;
    private const int MeasuredFrames = 30 * GameTime.FramesPerSecond;
    private const int LargerCrowd = 4;
    private const int Starts = 5;

    /// <summary>
    /// The caller's options are kept except for these three, which the benchmark fixes so that its
    /// fights run in the level scene.
    /// </summary>
    private readonly PlaytestOptions _options = options with { Scene = SceneNames.Level, DataFolder = null, Watched = false };
    /// <summary>
    /// Filled by all three steps through Report.
    /// </summary>
    private readonly JsonObject _figures = [];

    public JsonObject Run(string? picturePath)
    {
        var folder = Directory.CreateTempSubdirectory("hosedown-bench-").FullName;
        try
        {
            var meshPath = Path.Combine(folder, "mesh");
            MeasureWindow(meshPath, picturePath);
            MeasureWithoutWindow();
            MeasureStarts(folder, meshPath);
            return _figures;
        }
        finally
        {
            // The folder goes even when a step fails, with the mesh, the log and whatever the
            // started games wrote there.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Takes a value that was really measured and does not interpolate. With 5 values a share of
    /// 0.5 gives index 2, the middle one; the share must stay below 1 and the collection must not
    /// be empty.
    /// </summary>
    private static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>The game's pictures and the bare ones take turns, so that a busy machine slows both alike.</summary>
    private void MeasureWindow(string meshPath, string? picturePath)
    {
        using var window = GameComposition.OpenWindow(_options.Size);
        using var driver = new Driver(_options, window);
        var fight = new CrowdedFight(driver);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            fight.RunFrame();
            window.Draw();
        }

        var (whole, bare) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        // Read after the two arrays are made, so that they don't count towards the bytes per
        // frame.
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            fight.RunFrame();
            window.Draw();
            whole[frame] = MillisecondsSince(start);

            start = Stopwatch.GetTimestamp();
            // Draws the very mesh the game has just drawn, so the difference between the two times
            // is the cost of the game.
            window.DrawBare(window.LastMesh);
            bare[frame] = MillisecondsSince(start);
        }

        (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
        Report("quads", window.LastMesh.Length / 4);
        Report("frameMs", Percentile(whole, 0.5));
        Report("floorFrameMs", Percentile(bare, 0.5));
        Report("frameMsP99", Percentile(whole, 0.99));
        Report("floorFrameMsP99", Percentile(bare, 0.99));
        // The counter covers the whole process, so the bare pictures are in it too, and the
        // division drops any fraction of a byte.
        Report("bytesPerFrame", bytes / MeasuredFrames);
        Report("gen2", collections);
        // Read before the fights without a window begin, since a peak never falls and theirs would
        // be mixed into it.
        Report("peakMb", BareWindow.PeakMegabytes());

        File.WriteAllBytes(meshPath, MemoryMarshal.AsBytes(window.LastMesh));
        window.Draw(picturePath);
        driver.Close();
    }

    /// <summary>The two fights take turns too, a second of each at a time.</summary>
    private void MeasureWithoutWindow()
    {
        using var usualGame = new Driver(_options);
        var usual = new CrowdedFight(usualGame);
        using var largerGame = new Driver(_options);
        var larger = new CrowdedFight(largerGame, LargerCrowd);
        TimeFrames(usual, WarmUpFrames);
        TimeFrames(larger, WarmUpFrames);

        var (usualSeconds, largerSeconds) = (0d, 0d);
        // Steps by a second's worth of frames, so that each turn of the loop times one second of
        // both fights.
        for (var frame = 0; frame < MeasuredFrames; frame += GameTime.FramesPerSecond)
        {
            usualSeconds += TimeFrames(usual, GameTime.FramesPerSecond);
            largerSeconds += TimeFrames(larger, GameTime.FramesPerSecond);
        }

        // Game time divided by real time: 30 seconds of fight worked out in 2 gives 15.
        Report("realTimeFactor", MeasuredFrames * GameTime.FrameLength / usualSeconds);
        // A result of 1 would mean that the larger crowd costs nothing extra, and 4 that the cost
        // grows in step with it.
        Report("costAt4x", largerSeconds / usualSeconds);
        largerGame.Close();
        usualGame.Close();
    }

    private static double TimeFrames(CrowdedFight fight, int count)
    {
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < count; frame++)
        {
            fight.RunFrame();
        }

        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private void MeasureStarts(string folder, string meshPath)
    {
        var size = $"{_options.Size.Width}x{_options.Size.Height}";
        var (game, bare) = (new List<double>(), new List<double>());

        // The very first start fills the caches and the data folder.
        TimeGameStart(folder, size);
        for (var i = 0; i < Starts; i++)
        {
            game.Add(TimeGameStart(folder, size));
            var (milliseconds, megabytes) = BareWindow.RunApart(meshPath, size);
            bare.Add(milliseconds);
            // Each round writes over the one before, so the memory of the last bare start is the
            // one that stays.
            Report("floorPeakMb", megabytes);
        }

        Report("startMs", Percentile(game, 0.5));
        Report("floorStartMs", Percentile(bare, 0.5));
    }

    private double TimeGameStart(string folder, string size)
    {
        var log = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "Logs")).FullName, "game.log");
        // Emptied before each start, or the message left by the previous game would end the wait
        // at once.
        File.WriteAllText(log, "");
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(gamePath, ["--data-dir", folder, "--size", size]);
        while (!ReadWhileWritten(log).Contains(DesktopLoop.FirstPictureMessage))
        {
            // The wait is also the pause between two looks at the log, so the time is good to
            // about 2 milliseconds, and a game that dies early is noticed instead of waited for.
            if (game.WaitForExit(milliseconds: 2))
            {
                throw new PlaytestFailure("The game ended before its first picture.");
            }
        }

        var milliseconds = MillisecondsSince(start);
        game.Kill();
        // Kill returns before the process has ended, so this keeps the next start from overlapping
        // with it and the folder from being deleted under it.
        game.WaitForExit();
        return milliseconds;
    }

    private static string ReadWhileWritten(string path)
    {
        // The sharing flags let the game go on writing to, or even delete, its log while it is
        // read, and a log that is missing at that moment reads as empty.
        using var reader = new StreamReader(
            File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Keeps two decimals, and a name that is reported again replaces its earlier value.
    /// </summary>
    private void Report(string name, double value) => _figures[name] = Math.Round(value, 2);
}
