using SDL;
using static SDL.SDL3;

namespace Hosedown.Engine.Desktop;

/// <summary>Finds out whether a window can be opened, and keeps the connection to the window system that tells.</summary>
public static class Display
{
    public const string MissingMessage = "There is no display to open a window on.";

    private static bool? _available;

    /// <summary>
    /// Asks the window system once. The connection then stays open for the process: a virtual display resets when its
    /// last client leaves, and would refuse the window.
    /// </summary>
    public static bool IsAvailable => _available ??= TryOpenVideo();

    /// <summary>Takes a share of the window system, as a window does for its lifetime.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    internal static void Open()
    {
        if (!IsAvailable || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new WindowException($"{MissingMessage} {SDL_GetError()}".TrimEnd());
        }
    }

    internal static void Close() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

    private static bool TryOpenVideo()
    {
        // The game closes as it always has on a signal, rather than hearing it as a request to quit.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // A windowed game leaves the desktop's compositor and screen saver as they are.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

/// <summary>The window or its drawing could not be set up on this machine.</summary>
public sealed class WindowException(string message) : Exception(message);
