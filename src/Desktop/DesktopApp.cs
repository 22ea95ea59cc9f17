using System.Globalization;
using System.Text.RegularExpressions;
using Kelmora.Design;
using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Desktop;

/// <summary>
/// Runs the game in a window, and turns whatever prevents that into one clear line, said where a player who started
/// it from a file manager looks too: in a message box, and in the log.
/// </summary>
public static partial class DesktopApp
{
    /// <summary>The title of a message box, in letters that the system's own fonts surely hold.</summary>
    private const string Title = "Pindrel";

    private const string NoDisplay =
        "Pindrel needs a display with OpenGL: start it from a desktop, or under xvfb-run.";

    private const long CrashBytes = 256 << 10;

    /// <summary>The longest line in a message box, which breaks lines only where it is told to.</summary>
    private const int BoxLineLength = 72;

    private static readonly string NoLibrary = "Pindrel could not load a library that it needs, {0}." +
        (OperatingSystem.IsLinux() ? " It needs glibc 2.34 or later, fontconfig, FreeType and OpenGL." : "");

    private static readonly string NoOpenGl = OperatingSystem.IsLinux()
        ? "Pindrel needs OpenGL, which this display does not offer: install the driver of the graphics card, or Mesa " +
          "(for example with 'apt-get install libgl1 libgl1-mesa-dri libglx-mesa0')."
        : "Pindrel needs OpenGL, which this display does not offer: install the driver of the graphics card.";

    private const string NoOpenGlLibrary = "Pindrel needs OpenGL, whose library {0} cannot be loaded: install it, " +
        "for example with 'apt-get install libgl1 libgl1-mesa-dri libglx-mesa0'.";

    private static readonly string NoFont = OperatingSystem.IsLinux()
        ? "Pindrel needs a Chinese font: install one, for example with 'apt-get install fonts-lxgw-wenkai'."
        : "Pindrel needs a Chinese font: install one, and start it again.";

    private static readonly int MainThread = Environment.CurrentManagedThreadId;

    private static readonly string DataFolder = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pindrel");

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Setting("DISPLAY") is not null || Setting("WAYLAND_DISPLAY") is not null;

    /// <summary>Plays until the window is closed, and gives the exit code.</summary>
    /// <param name="prepare">Sets the new world up before its first frame in the window.</param>
    public static int Run(IAndroidBridge? android = null, Action<World>? prepare = null)
    {
        var log = new FileLog(Path.Combine(DataFolder, "pindrel.log"), keepsInfo: Setting("PINDREL_LOG") == "info");

        // A crash is also kept apart from the log, which a flood of other lines may have rotated away since.
        var crashes = new FileLog(
            Path.Combine(DataFolder, "crashes.log"), keepsInfo: false, CrashBytes, stamps: TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(log, crashes, crash.ExceptionObject);
        if (!HasDisplay)
            return Refuse(log, NoDisplay);
        var readingAhead = Task.CompletedTask;
        try
        {
            readingAhead = Task.WhenAll(
                Drawings.ReadAhead(Path.Combine(Platform.DefaultContentFolder, "art")),
                AudioClip.ReadAhead(Platform.DefaultContentFolder));
            if (Display.Unreachable(Setting) is { } unreachable)
                return Refuse(log, unreachable);
            using var font = ChineseFont.Find();
            if (font is null)
                return Refuse(log, NoFont);
            if (DrawnCharacters.Unfound(font, Platform.DefaultContentFolder) is { } unfound)
                return Refuse(log, unfound);
            Play(font, log, android, prepare);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Refuse(log, OpenGlLibrary() is { } missing
                ? string.Format(CultureInfo.InvariantCulture, NoOpenGlLibrary, missing)
                : NoOpenGl);
        }
        catch (Exception failure) when (Missing(failure) is { } missing)
        {
            return Refuse(log, string.Format(CultureInfo.InvariantCulture, NoLibrary, missing));
        }
        catch (Exception crash)
        {
            ReportCrash(log, crashes, crash);
            return 1;
        }
        finally
        {
            // A process that ends while the pictures are still being parsed natively may crash on its way out, which
            // would hide why it stopped: a refusal or a crash report comes sooner than the reading ends.
            WaitQuietly(readingAhead);
        }
    }

    private static void WaitQuietly(Task task)
    {
        try
        {
            task.Wait(TimeSpan.FromSeconds(30));
        }
        catch (AggregateException)
        {
            // What failed to be read ahead is read again, and reported, where it is needed.
        }
    }

    private static void Play(ChineseFont font, FileLog log, IAndroidBridge? android, Action<World>? prepare)
    {
        using var window = new GameWindow(font, DataFolder);

        // Rasterising the first screen's backdrop takes longest, and the content is read on another thread too, while
        // the window gets its graphics device.
        var backdrop = Sprite.Load(Platform.DefaultContentFolder, MenuScene.Backdrop);
        ScenePainter.RasteriseAhead(backdrop, window.Screen.Planned);
        using var speakers = SpeakerOutput.Open(Platform.DefaultContentFolder, log);
        using var preferences = new FilePreferenceStore(DataFolder, log);
        var platform = new Platform
        {
            Luck = new Random(),
            Log = log,
            DataFolder = DataFolder,
            Input = window.Input,
            Screen = window.Screen,
            Typeface = font,
            Sound = speakers,
            Preferences = preferences,
            Android = android,
            Setting = Setting,
        };
        var launching = Task.Run(() =>
        {
            var world = Launcher.Launch(platform);
            world.Release();
            return world;
        });
        try
        {
            window.Run(launching, prepare);
        }
        finally
        {
            if (launching.IsCompletedSuccessfully && launching.Result.IsHeld)
                launching.Result.Dispose();
        }
    }

    /// <summary>
    /// Why the OpenGL library that the window library loads on Linux, the system's unless a variable names another,
    /// cannot be loaded; null where it can, or on other systems, whose OpenGL comes with the system.
    /// </summary>
    private static string? OpenGlLibrary() => OperatingSystem.IsLinux()
        ? Libraries.Unloadable(Setting("SDL_OPENGL_LIBRARY") ?? "libGL.so.1")
        : null;

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// A native library that could not be loaded, such as one needing a newer C library than the system's, named with
    /// the system's reason.
    /// </summary>
    private static string? Missing(Exception? failure)
    {
        for (; failure is not null; failure = failure.InnerException)
        {
            if (failure is DllNotFoundException missing)
                return Libraries.Reason(missing);

            // The framework's own loader throws a plain exception that names the library and keeps the reason: it is
            // asked again, of the same places.
            if (failure.GetType() == typeof(Exception) && FrameworkLoaderFailure().Match(failure.Message) is
                { Success: true } framework)
                return Libraries.Unloadable(framework.Groups[1].Value) ?? framework.Groups[1].Value;
        }
        return null;
    }

    private static int Refuse(FileLog log, string reason)
    {
        log.Write(LogLevel.Error, reason);
        Console.Error.WriteLine(reason);
        Tell(log, reason);
        return 1;
    }

    private static void ReportCrash(FileLog log, FileLog crashes, object crash)
    {
        log.Write(LogLevel.Error, $"{crash}");
        crashes.Write(LogLevel.Error, $"{crash}");
        var said = $"Pindrel has crashed. The details are in {crashes.FilePath}";
        Console.Error.WriteLine(said);

        // On macOS only the main thread may show a box of the system's, and a crash elsewhere may have left it stuck.
        if (!OperatingSystem.IsMacOS() || Environment.CurrentManagedThreadId == MainThread)
            Tell(log, said);
    }

    /// <summary>
    /// Breaks a text between words into lines of at most the box's length, or longer where one word is, where the
    /// box breaks none itself, as the X11 one does not; those of Windows and macOS break their own lines.
    /// </summary>
    private static string Wrapped(string said)
    {
        if (!OperatingSystem.IsLinux())
            return said;
        var lines = new List<string>();
        var line = "";
        foreach (var word in said.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > BoxLineLength)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Shows what was said in a message box, which stays until the player closes it, where that can be; where it
    /// cannot, the log says why.
    /// </summary>
    private static void Tell(FileLog log, string said)
    {
        try
        {
            if (!Sdl.ShowError(Title, Wrapped(said)))
                log.Write(LogLevel.Warning, $"The message box could not be shown: {Sdl.Error()}");
        }
        catch (Exception unshown) when (Missing(unshown) is not null || unshown is EntryPointNotFoundException)
        {
            // Without the windowing library Windows still has a box of its own; elsewhere the line is in the log and on
            // standard error.
            if (!OperatingSystem.IsWindows() || !SystemBox.ShowError(Title, said))
                log.Write(LogLevel.Warning, $"The message box could not be shown: {Missing(unshown) ?? unshown.Message}");
        }
    }

    /// <summary>What the framework's loader says of a native library that it could not load.</summary>
    [GeneratedRegex("^Failed to load library: (.+)$")]
    private static partial Regex FrameworkLoaderFailure();
}
