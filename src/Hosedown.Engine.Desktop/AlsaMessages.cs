using System.Runtime.InteropServices;

namespace Hosedown.Engine.Desktop;

/// <summary>Keeps Linux's sound library from printing a page of complaints on a machine that has no sound card.</summary>
internal static unsafe partial class AlsaMessages
{
    private const string Alsa = "libasound.so.2";

    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Alsa, out _))
        {
            SetErrorHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [LibraryImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<void> handler);
}
