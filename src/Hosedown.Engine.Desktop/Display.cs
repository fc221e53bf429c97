using System.Runtime.InteropServices;

namespace Hosedown.Engine.Desktop;

/// <summary>Finds out whether a window can be opened, since the window library crashes rather than say no.</summary>
public static partial class Display
{
    public const string MissingMessage = "There is no display to open a window on.";

    private const string X11 = "libX11.so.6";

    public static bool IsAvailable => !OperatingSystem.IsLinux() || (NativeLibrary.TryLoad(X11, out _) && CanConnect());

    /// <summary>
    /// The connection stays open: a virtual display resets when its last client leaves, and would refuse the window.
    /// </summary>
    private static bool CanConnect() => XOpenDisplay(0) != 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
