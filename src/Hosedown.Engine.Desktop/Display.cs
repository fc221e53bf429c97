using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hosedown.Engine.Desktop;

/// <summary>Finds out whether a window can be opened, and brings up the window system for the windows that are.</summary>
public static partial class Display
{
    public const string MissingMessage = "There is no display to open a window on.";

    private const string X11 = "libX11.so.6";

    /// <summary>
    /// A quick look, so that a start can be refused before it makes anything. The window system itself, which takes
    /// far longer to bring up, then starts with the window, while the game is being made beside it.
    /// </summary>
    public static bool IsAvailable =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
        || (NativeLibrary.TryLoad(X11, out _) && CanConnect());

    /// <summary>Takes a share of the window system, as a window does for its lifetime.</summary>
    /// <exception cref="WindowException">There is no display after all.</exception>
    internal static void Open()
    {
        // The game ends as it always has on a signal, rather than hearing it as a request to quit.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // A windowed game leaves the desktop's compositor and screen saver as they are.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new WindowException($"{MissingMessage} {SDL_GetError()}".TrimEnd());
        }
    }

    internal static void Close() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

    /// <summary>
    /// The connection stays open: a virtual display resets when its last client leaves, and would refuse the window.
    /// </summary>
    private static bool CanConnect() => XOpenDisplay(0) != 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}

/// <summary>The window or its drawing could not be set up on this machine.</summary>
public sealed class WindowException(string message) : Exception(message);
