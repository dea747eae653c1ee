using System.Runtime.InteropServices;

namespace Zubalo.Desktop.Devices;

/// <summary>The C library's allocator, from which a graphics driver may take its textures.</summary>
internal static partial class Malloc
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Left alone, Linux's comes to serve blocks of up to 32 MB from a heap whose holes it never gives back.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux())
        {
            SetOption(MapThreshold, 512 << 10);
            SetOption(TrimThreshold, 4 << 20);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
