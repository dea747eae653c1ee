/*
 * Binds the native windowing calls that the desktop window and its message boxes use, with the
 * numbers passed to them. Calling a method here first runs the static constructor, which settles
 * how the assembly finds the library, and each import then loads through that choice. Windows and
 * surfaces are raw handles that the caller keeps and passes back. A failure inside SDL shows in a
 * return value rather than an exception, so callers test for 0.
 */
using System.Runtime.InteropServices;

namespace Zubalo.Desktop.Devices;

/// <summary>The few calls into the SDL library that MonoGame loads but does not offer.</summary>
internal static partial class Sdl
{
    public const uint InitVideo = 0x20;
    public const uint ErrorBox = 0x10;
    public const uint WarningBox = 0x20;
    public const int Centered = 0x2FFF0000;
    public const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one such resolver, so this one also sees other names, such as
    /// Malloc's "libc"; 0 sends those to the runtime's usual search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    /// <summary>
    /// SDL owns this string, so it comes as a pointer and is copied; a string return type would
    /// have the marshaller free it. It is null before a video driver is running, so it is read
    /// after InitSubSystem.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    /// <summary>
    /// Gives 0 once the queue is empty, which ends ReadInput's loop. SDL fills its whole union
    /// through the pointer, so SdlEvent must keep its full size.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out SdlRect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface refers to the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface, which does not free them.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static unsafe partial nint CreateSurface(
        byte* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Blocks its thread until the box is dismissed, so Notice calls it from a thread of its own.
    /// Gives 0 if the box was shown; a window of 0 means no parent.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowMessageBox(uint kind, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();
}
