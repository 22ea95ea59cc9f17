using Kelmora.Design;
using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Desktop;

/// <summary>Runs the game in a window, and turns whatever prevents that into one clear line.</summary>
public static class DesktopApp
{
    private const string NoDisplay =
        "Pindrel needs a display with OpenGL: start it from a desktop, or under xvfb-run.";

    private const string NoFont =
        "Pindrel needs a Chinese font: install one, for example with 'apt-get install fonts-lxgw-wenkai'.";

    private const long CrashBytes = 256 << 10;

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
            return Refuse(NoDisplay);
        var readingAhead = Task.CompletedTask;
        try
        {
            readingAhead = Task.WhenAll(
                Drawings.ReadAhead(Path.Combine(Platform.DefaultContentFolder, "art")),
                AudioClip.ReadAhead(Platform.DefaultContentFolder));
            using var font = ChineseFont.Find();
            if (font is null)
                return Refuse(NoFont);
            Play(font, log, android, prepare);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Refuse(NoDisplay);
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

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private static void ReportCrash(FileLog log, FileLog crashes, object crash)
    {
        log.Write(LogLevel.Error, $"{crash}");
        crashes.Write(LogLevel.Error, $"{crash}");
        Console.Error.WriteLine($"Pindrel has crashed. The details are in {crashes.FilePath}");
    }
}
