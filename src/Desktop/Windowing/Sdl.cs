/*
 * Binds native SDL2 functions and copies the strings that SDL returns into managed ones. The
 * static constructor runs before the first call and decides which library file the imports reach.
 * Window sets its hints before it calls Init, and InputWatch adds its event watch here and later
 * removes it.
 */
using System.Runtime.InteropServices;

namespace QHelper.Desktop;

/// <summary>The few calls that MonoGame does not pass on, made on the same library that it loads.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // The resolver ignores the library name it is given, so an import under another name in
        // this assembly would be sent to the SDL file too. An assembly takes one resolver, and a
        // second registration throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (_, assembly, searchPath) => NativeLibrary.Load(file, assembly, searchPath));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint data, in SdlEvent sdlEvent);

    /// <summary>
    /// SDL owns the text, so it is taken as a pointer and copied; with a string as return type the
    /// marshaller would try to free it. A null pointer gives null, as VideoDriver does before video
    /// has started.
    /// </summary>
    public static string? Error => Marshal.PtrToStringUTF8(GetError());
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 0 on success, and only then are the bounds to be used.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay in place until
    /// it is freed. Depth counts bits in a pixel and pitch counts bytes in a row: 32 pixels at
    /// depth 32 make a pitch of 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    public static partial nint CreateColorCursor(nint surface, int hotX, int hotY);

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint GetDefaultCursor();

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <summary>
    /// Works on the OpenGL context that is current on the calling thread. An interval of 0 swaps at
    /// once, and 1 waits for the display's refresh.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenURL(string address);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint data);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint data);

    /// <summary>Returns when OpenGL has carried out everything that it was told.</summary>
    public static void FinishDrawing() => ((delegate* unmanaged<void>)GetGLFunction("glFinish"))();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGLFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// SDL writes four ints straight into this, so the order of the members must stay as it is.
    /// </summary>
    public readonly record struct Bounds(int X, int Y, int Width, int Height);
}
