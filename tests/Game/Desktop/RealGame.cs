using System.Diagnostics;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>The real executable with a data folder of its own, and a virtual display to click it on.</summary>
internal sealed class RealGame : IDisposable
{
    private const int MostLooks = 300;
    private const int MillisecondsBetweenLooks = 200;

    /// <summary>How the runtime's list of compiled methods names a stub that reflection emitted.</summary>
    private const string StubMark = "(dynamicClass):InvokeStub_";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("pindrel-test");
    private readonly Process? _server;
    private readonly string _display = "";

    /// <summary>How far above the bottom of a message box its one button's middle lies.</summary>
    private const int BoxButtonRise = 40;

    /// <param name="fontFolders">Where the only fonts are, in place of the system's, where given.</param>
    /// <param name="locale">The system's language and culture, as <c>LANG</c> and <c>LC_ALL</c> name them.</param>
    /// <param name="hasIcu">
    /// False to hide ICU's library of cultures from the game, in a mount namespace of its own (which needs root).
    /// </param>
    /// <param name="prepare">Is handed the game's data folder before the game starts.</param>
    public RealGame(
        bool hasDisplay = true, bool hasFonts = true, bool hasOpenGl = true, string[]? fontFolders = null,
        string? locale = null, bool hasIcu = true, Action<string>? prepare = null)
    {
        prepare?.Invoke(Directory.CreateDirectory(Path.Combine(_home.FullName, "Pindrel")).FullName);
        if (hasDisplay)
        {
            string[] withoutOpenGl = hasOpenGl ? [] : ["-extension", "GLX"];
            _server = Process.Start(Command(
                "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1600x1000x24", .. withoutOpenGl]))!;
            _display = ":" + _server.StandardOutput.ReadLine();
        }
        var game = typeof(Kelmora.Desktop.DesktopApp).Assembly.Location;
        var launch = hasIcu ? Command("dotnet", game) : Command("unshare", "--mount", "sh", "-c", WithoutIcu, game);
        launch.Environment["XDG_DATA_HOME"] = _home.FullName;
        launch.Environment["PINDREL_LOG"] = "info";
        launch.Environment["ALSOFT_DRIVERS"] = "null";
        launch.Environment.Remove("WAYLAND_DISPLAY");
        launch.Environment["DOTNET_JitDisasmSummary"] = "1";
        launch.Environment["DOTNET_JitStdOutFile"] = CompiledListPath;
        if (locale is not null)
            (launch.Environment["LANG"], launch.Environment["LC_ALL"]) = (locale, locale);
        if (!hasFonts || fontFolders is not null)
        {
            var folders = string.Concat((fontFolders ?? []).Select(folder => $"<dir>{folder}</dir>"));
            launch.Environment["FONTCONFIG_FILE"] = Path.Combine(_home.FullName, "fonts.conf");
            File.WriteAllText(launch.Environment["FONTCONFIG_FILE"]!, $"<fontconfig>{folders}</fontconfig>");
        }
        Process = Process.Start(launch)!;
    }

    /// <summary>
    /// Starts the game with every ICU culture library there is replaced by an empty file. Only the culture library:
    /// the software OpenGL needs ICU's common one.
    /// </summary>
    private const string WithoutIcu =
        "for library in /usr/lib/*/libicui18n.so*; do mount --bind /dev/null \"$library\"; done; exec dotnet \"$0\"";

    public Process Process { get; }

    public string Log => string.Concat(Files("pindrel.log").Select(File.ReadAllText));

    /// <summary>
    /// The stubs that reflection emitted so far to call a member it was handed. Collected, such a stub stops the
    /// Windows archive under Wine, so the game makes none.
    /// </summary>
    public string[] ReflectionStubs => File.Exists(CompiledListPath)
        ? [.. File.ReadLines(CompiledListPath).Select(line => line.Split(StubMark, 2)).Where(parts => parts.Length == 2)
            .Select(parts => "InvokeStub_" + parts[1].Split('(')[0])]
        : [];

    private string CompiledListPath => Path.Combine(_home.FullName, "compiled.txt");

    public string[] Files(string pattern) => Directory.GetFiles(_home.FullName, pattern, SearchOption.AllDirectories);

    public bool HasEntered<TState>() where TState : GameState => Times<TState>() > 0;

    /// <summary>How often the game has entered the state so far, forwards or back.</summary>
    public int Times<TState>() where TState : GameState => Log.Split('\n').Select(line => line.TrimEnd()).Count(line =>
        line.EndsWith("ChangeState: " + typeof(TState).Name, StringComparison.Ordinal)
        || line.EndsWith("State Set Raw: " + typeof(TState).Name, StringComparison.Ordinal));

    public void Click(params Vector2[] pixels)
    {
        foreach (var pixel in pixels)
            XDoTool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
    }

    /// <summary>The width of a message box that the game shows, and the middle of its button, once it shows one.</summary>
    public (int Width, Vector2 Button)? MessageBox()
    {
        foreach (var window in XDoTool("search", "--onlyvisible", "--class", "").Split('\n'))
        {
            if (window.Length == 0 || XDoTool("getwindowname", window) != "Pindrel")
                continue;
            var place = XDoTool("getwindowgeometry", "--shell", window).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(parts => parts[0], parts => int.Parse(parts[1]));
            return (place["WIDTH"],
                new Vector2(place["X"] + place["WIDTH"] / 2, place["Y"] + place["HEIGHT"] - BoxButtonRise));
        }
        return null;
    }

    public string XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(Command("xdotool", arguments))!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits for something to come about, repeating an action meanwhile as a player would.</summary>
    public void Until(Func<bool> done, Action? action = null)
    {
        for (var look = 0; !done(); look++)
        {
            if (Process.HasExited && !done())
                Assert.Fail($"The game ended: {Process.StandardError.ReadToEnd()}{Log}");
            Assert.True(look < MostLooks, $"The game did not respond: {Log}");
            if (look % 5 == 0)
                action?.Invoke();
            Thread.Sleep(MillisecondsBetweenLooks);
        }
    }

    public void Dispose()
    {
        foreach (var process in new[] { Process, _server }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _home.Delete(recursive: true);
    }

    private ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = _display },
    };
}
