using System.Runtime.InteropServices;

namespace Hosedown.Engine.Desktop;

/// <summary>Tunes the C library's heap for a software renderer, which takes and frees megabytes for every picture.</summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int KeptBytes = 256 << 20;
    private const int GrowthBytes = 16 << 20;

    /// <summary>Otherwise that memory goes back to the system each time, and is faulted in again page by page.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out _))
        {
            SetOption(TrimThreshold, KeptBytes);
            SetOption(TopPad, GrowthBytes);
        }
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
