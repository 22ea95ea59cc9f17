using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Kelmora.Desktop;

/// <summary>
/// Whether the window library reached a display. Where it reaches none that it was pointed at, it falls back to a
/// driver that draws nowhere, and a game on it would run on unseen until it was killed.
/// </summary>
internal static partial class Display
{
    /// <summary>The library's drivers that open no window that a player could see.</summary>
    private static readonly string[] Windowless = ["offscreen", "dummy", "evdev"];

    private const string SocketFolder = "/tmp/.X11-unix/X";

    /// <summary>
    /// Starts the window library's video, and gives why it reached no display to open the game's window on, naming
    /// the display; null where it reached one.
    /// </summary>
    /// <param name="setting">Reads a variable of the environment, null where it is unset or empty.</param>
    public static string? Unreachable(Func<string, string?> setting)
    {
        var driver = Sdl.StartVideo();
        if (driver is not null && !Windowless.Contains(driver, StringComparer.OrdinalIgnoreCase))
            return null;

        var reasons = new List<string>();
        if (setting("SDL_VIDEODRIVER") is { } asked)
            reasons.Add($"SDL_VIDEODRIVER asks for {asked}");
        if (setting("DISPLAY") is { } x)
            reasons.Add(OfX(x));
        if (setting("WAYLAND_DISPLAY") is { } wayland)
            reasons.Add(OfWayland(wayland, setting("XDG_RUNTIME_DIR")));
        if (driver is null)
            reasons.Add($"the window library says: {Sdl.Error().TrimEnd('.')}");
        else if (reasons.Count == 0)
            reasons.Add($"the window library found only its {driver} driver, which shows no window");
        return $"Pindrel could not reach a display: {string.Join("; ", reasons)}.";
    }

    private static string OfX(string display)
    {
        if ((Libraries.Unloadable("libX11.so.6") ?? Libraries.Unloadable("libXext.so.6")) is { } reason)
            return $"DISPLAY {display} needs the X11 libraries, and {reason} cannot be loaded";
        if (LocalDisplay().Match(display) is not { Success: true } local)
            return $"the X server at DISPLAY {display} did not answer, or refused the connection";
        var number = local.Groups[1].Value;
        return Answers(SocketFolder + number, abstractToo: true)
            ? $"the X server at DISPLAY {display} refused the connection, as it does to a user that it was not " +
              "started for, unless XAUTHORITY names its cookie"
            : $"no X server is running at DISPLAY {display}";
    }

    private static string OfWayland(string display, string? runtimeFolder)
    {
        if (Libraries.Unloadable("libwayland-client.so.0") is { } reason)
            return $"WAYLAND_DISPLAY {display} needs the Wayland library, and {reason} cannot be loaded";
        if (!Path.IsPathRooted(display) && runtimeFolder is null)
            return $"WAYLAND_DISPLAY {display} is looked for in XDG_RUNTIME_DIR, which is not set";
        return Answers(Path.Combine(runtimeFolder ?? "", display), abstractToo: false)
            ? $"the Wayland compositor at WAYLAND_DISPLAY {display} could not be used"
            : $"no Wayland compositor is running at WAYLAND_DISPLAY {display}";
    }

    /// <summary>Whether a server listens on the socket, by its file or by the same name outside the file system.</summary>
    private static bool Answers(string path, bool abstractToo)
    {
        string[] names = abstractToo ? ['\0' + path, path] : [path];
        foreach (var name in names)
        {
            try
            {
                using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Connect(new UnixDomainSocketEndPoint(name));
                return true;
            }
            catch (SocketException)
            {
                // Nothing listens under that name.
            }
        }
        return false;
    }

    /// <summary>A display on this machine, reached through a socket: ":0", "unix:1.0".</summary>
    [GeneratedRegex(@"^(?:unix)?:(\d+)(?:\.\d+)?$")]
    private static partial Regex LocalDisplay();
}
