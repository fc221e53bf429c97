using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Engine.Desktop;

namespace Hosedown.Playtest.Bench;

/// <summary>The benchmark's floor: a process with no game in it, which opens a window and draws corners from a file.</summary>
internal static class BareWindow
{
    /// <summary>The first argument that turns the playtest into this process.</summary>
    public const string Verb = "bare-window";

    private const int Pictures = 30;

    public static long PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    /// <summary>Starts the process, and gives its time to the first picture and the most memory it held.</summary>
    public static (double Milliseconds, double Megabytes) RunApart(string meshPath, string size)
    {
        var (file, arguments) = ThisProgram.Command([Verb, meshPath, .. size.Split('x')]);
        var start = Stopwatch.GetTimestamp();
        // Each argument goes to the process as it is: no command line is put together to be split again.
        using var process = Process.Start(new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,
        })!;
        process.StandardOutput.ReadLine();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var megabytes = double.Parse(process.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture);
        process.WaitForExit();
        return (milliseconds, megabytes);
    }

    public static void Run(string meshPath, int width, int height)
    {
        using var window = GameComposition.OpenWindow((width, height));
        var mesh = MemoryMarshal.Cast<byte, Vertex>(File.ReadAllBytes(meshPath).AsSpan());
        window.DrawBare(mesh);
        Console.WriteLine(DesktopLoop.FirstPictureMessage);
        for (var i = 0; i < Pictures; i++)
        {
            window.DrawBare(mesh);
        }

        Console.WriteLine(PeakMegabytes());
    }
}
