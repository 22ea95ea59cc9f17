using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kelmora.Desktop;

/// <summary>The message box of Windows itself, for when the windowing library that shows the usual one is missing.</summary>
[SupportedOSPlatform("windows")]
internal static partial class SystemBox
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Shows a message until the player closes it; false where it could not be shown.</summary>
    public static bool ShowError(string title, string message)
    {
        try
        {
            return MessageBox(0, message, title, ErrorIcon) != 0;
        }
        catch (Exception unshown) when (unshown is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
