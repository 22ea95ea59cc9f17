using System.Runtime.InteropServices;
using System.Text;

namespace Kelmora.Desktop;

/// <summary>The few calls into the framework's windowing library that the framework does not pass on.</summary>
internal static unsafe class Sdl
{
    private const uint MinimisedFlag = 0x40;
    private const uint ErrorBoxFlag = 0x10;
    private const uint VideoFlag = 0x20;
    private const int UsualRefreshRate = 60;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0",
        typeof(Xna.Game).Assembly,
        null);

    private static readonly nint GetWindowFlags = Export("SDL_GetWindowFlags");
    private static readonly nint GetWindowDisplayIndex = Export("SDL_GetWindowDisplayIndex");
    private static readonly nint GetCurrentDisplayMode = Export("SDL_GetCurrentDisplayMode");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in MouseEvent mouse);

    public enum EventType : uint
    {
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
    }

    /// <summary>The caller keeps the delegate alive until it has removed it again.</summary>
    public static void AddEventWatch(EventWatch watch, nint userData) => CallWith("SDL_AddEventWatch", watch, userData);

    public static void DelEventWatch(EventWatch watch, nint userData) => CallWith("SDL_DelEventWatch", watch, userData);

    public static bool IsMinimised(nint window) =>
        (((delegate* unmanaged[Cdecl]<nint, uint>)GetWindowFlags)(window) & MinimisedFlag) != 0;

    public static int RefreshRate(nint window)
    {
        DisplayMode mode = default;
        var display = ((delegate* unmanaged[Cdecl]<nint, int>)GetWindowDisplayIndex)(window);
        ((delegate* unmanaged[Cdecl]<int, DisplayMode*, int>)GetCurrentDisplayMode)(display, &mode);
        return mode.RefreshRate > 0 ? mode.RefreshRate : UsualRefreshRate;
    }

    /// <summary>
    /// Starts the library's video, which the framework then finds started, and names the driver that it got; null
    /// where it got none, and then <see cref="Error"/> says why.
    /// </summary>
    public static string? StartVideo()
    {
        if (((delegate* unmanaged[Cdecl]<uint, int>)Export("SDL_InitSubSystem"))(VideoFlag) != 0)
            return null;
        return Text(((delegate* unmanaged[Cdecl]<byte*>)Export("SDL_GetCurrentVideoDriver"))());
    }

    /// <summary>The library's own words for why its last call failed.</summary>
    public static string Error() => Text(((delegate* unmanaged[Cdecl]<byte*>)Export("SDL_GetError"))()) ?? "";

    /// <summary>
    /// Shows a message in a box of the system's own, before or without any window of the game's, until the player
    /// closes it; false where it cannot be shown, and then <see cref="Error"/> says why.
    /// </summary>
    public static bool ShowError(string title, string message)
    {
        var show = (delegate* unmanaged[Cdecl]<uint, byte*, byte*, nint, int>)Export("SDL_ShowSimpleMessageBox");
        fixed (byte* titleText = Encoding.UTF8.GetBytes(title + '\0'))
        fixed (byte* messageText = Encoding.UTF8.GetBytes(message + '\0'))
            return show(ErrorBoxFlag, titleText, messageText, 0) == 0;
    }

    public static void SetIcon(nint window, Pixels icon)
    {
        var create = (delegate* unmanaged[Cdecl]<byte*, int, int, int, int, uint, uint, uint, uint, nint>)
            Export("SDL_CreateRGBSurfaceFrom");
        fixed (byte* bytes = icon.Bytes)
        {
            var surface = create(bytes, icon.Width, icon.Height, 32, icon.Stride, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            ((delegate* unmanaged[Cdecl]<nint, nint, void>)Export("SDL_SetWindowIcon"))(window, surface);
            ((delegate* unmanaged[Cdecl]<nint, void>)Export("SDL_FreeSurface"))(surface);
        }
    }

    private static string? Text(byte* text) =>
        text is null ? null : Marshal.PtrToStringUTF8((nint)text);

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);

    private static void CallWith(string function, EventWatch watch, nint userData) =>
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)Export(function))(
            Marshal.GetFunctionPointerForDelegate(watch), userData);

    /// <summary>The fields that the three kinds of mouse event are read through.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct MouseEvent
    {
        public const byte LeftButton = 1;

        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(20)] public readonly int WheelY;
        [FieldOffset(24)] public readonly int Y;
    }

    [StructLayout(LayoutKind.Explicit, Size = 24)]
    private readonly struct DisplayMode
    {
        [FieldOffset(12)] public readonly int RefreshRate;
    }
}
