using System.Diagnostics;
using System.Security.Cryptography;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>The real executable with a data folder of its own, and a virtual display to click it on.</summary>
internal sealed class RealGame : IDisposable
{
    private const int MostLooks = 300;
    private const int MillisecondsBetweenLooks = 200;

    /// <summary>How the runtime's list of compiled methods names a stub that reflection emitted.</summary>
    private const string StubMark = "(dynamicClass):InvokeStub_";

    /// <summary>A cookie for an X server that lets in only the clients that hold it.</summary>
    private const string CookieName = "MIT-MAGIC-COOKIE-1";

    /// <summary>Where the display numbers that a test asks for with no server behind them begin.</summary>
    private const int FirstUnheldDisplay = 500;

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("pindrel-test");
    private readonly Process? _server;
    private readonly string _display = "";

    /// <param name="prepare">Is handed the game's data folder before the game starts.</param>
    public RealGame(Machine? machine = null, Action<string>? prepare = null)
    {
        machine ??= new Machine();
        prepare?.Invoke(Directory.CreateDirectory(Path.Combine(_home.FullName, "Pindrel")).FullName);
        if (machine.HasServer)
        {
            List<string> options = ["-displayfd", "1", "-noreset", "-screen", "0", "1600x1000x24"];
            if (!machine.ServerHasOpenGl)
                options.AddRange(["-extension", "GLX"]);
            if (!machine.ServerHasCoreFonts)
                options.AddRange(["-fp", _home.CreateSubdirectory("no-fonts").FullName]);
            if (!machine.ServerLetsIn)
                options.AddRange(["-auth", WriteCookie()]);
            _server = Process.Start(Command("Xvfb", [.. options]))!;
            _display = ":" + _server.StandardOutput.ReadLine();
        }
        else if (machine.HasUnservedDisplay)
            _display = ":" + Enumerable.Range(FirstUnheldDisplay, 100).First(number => !IsHeld(number));
        var game = Path.Combine(GameFolder(machine.Patches), "Pindrel.dll");
        var launch = machine.HasIcu
            ? Command("dotnet", game)
            : Command(OnPath("unshare"), "--mount", OnPath("sh"), "-c", WithoutIcu, OnPath("mount"), OnPath("dotnet"), game);

        // None of the caller's settings that would change what the game does reaches it.
        foreach (var name in launch.Environment.Keys.Where(IsCallers).ToArray())
            launch.Environment.Remove(name);
        launch.Environment["LC_ALL"] = "C.UTF-8";
        if (machine.Locale is { } locale)
            (launch.Environment["LANG"], launch.Environment["LC_ALL"]) = (locale, locale);
        launch.Environment["XDG_DATA_HOME"] = _home.FullName;
        launch.Environment["XDG_RUNTIME_DIR"] = _home.FullName;
        launch.Environment["PINDREL_LOG"] = "info";
        launch.Environment["ALSOFT_DRIVERS"] = "null";
        launch.Environment["DOTNET_JitDisasmSummary"] = "1";
        launch.Environment["DOTNET_JitStdOutFile"] = CompiledListPath;
        if (!machine.HasChineseFont || machine.FontFolders is not null)
        {
            var folders = string.Concat((machine.FontFolders ?? []).Select(folder => $"<dir>{folder}</dir>"));
            launch.Environment["FONTCONFIG_FILE"] = Path.Combine(_home.FullName, "fonts.conf");
            File.WriteAllText(launch.Environment["FONTCONFIG_FILE"]!, $"<fontconfig>{folders}</fontconfig>");
        }

        // Nor do the programs on the caller's path, such as a desktop's dialog program that would show the boxes.
        launch.Environment["PATH"] = _home.CreateSubdirectory("no-programs").FullName;
        foreach (var (name, value) in machine.Settings)
            launch.Environment[name] = value;
        Process = Process.Start(launch)!;
    }

    /// <summary>
    /// Starts the game with every ICU culture library there is replaced by an empty file. Only the culture library:
    /// the software OpenGL needs ICU's common one. The game's path holds no programs, so the script is handed those
    /// that it runs: mount, then dotnet, then the game.
    /// </summary>
    private const string WithoutIcu =
        "for library in /usr/lib/*/libicui18n.so*; do \"$0\" --bind /dev/null \"$library\"; done; exec \"$1\" \"$2\"";

    /// <summary>Where a program lies on the tests' own path, since the game is given a path without programs.</summary>
    private static string OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists) ?? program;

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

    /// <summary>A message box that the game shows, with its width, once it shows one.</summary>
    public (string Window, int Width)? MessageBox()
    {
        foreach (var window in XDoTool("search", "--onlyvisible", "--class", "").Split('\n'))
        {
            if (window.Length == 0 || XDoTool("getwindowname", window) != "Pindrel")
                continue;
            var place = XDoTool("getwindowgeometry", "--shell", window).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(parts => parts[0], parts => int.Parse(parts[1]));
            return (window, place["WIDTH"]);
        }
        return null;
    }

    /// <summary>Answers a message box from the keyboard, as its button's place depends on the display's fonts.</summary>
    public void Close(string box)
    {
        XDoTool("windowfocus", "--sync", box);
        XDoTool("key", "Return");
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

    /// <summary>
    /// The variables of the caller's environment that would change what the game does: those of the windowing and
    /// drawing libraries, fonts, locale, the display and the game's own, and any of .NET's but where it is installed.
    /// </summary>
    private static bool IsCallers(string name) =>
        name is "WAYLAND_DISPLAY" or "XAUTHORITY" or "LANG" or "LANGUAGE" or "FONTCONFIG_FILE" or "FONTCONFIG_PATH"
            or "LIBGL_ALWAYS_SOFTWARE" or "LIBGL_ALWAYS_INDIRECT" or "GALLIUM_DRIVER" or "ALSOFT_CONF" or "TZ"
        || name.StartsWith("LC_", StringComparison.Ordinal)
        || name.StartsWith("SDL_", StringComparison.Ordinal)
        || name.StartsWith("MESA_", StringComparison.Ordinal)
        || name.StartsWith("PINDREL_", StringComparison.Ordinal)
        || name.StartsWith("XDG_", StringComparison.Ordinal)
        || (name.StartsWith("DOTNET_", StringComparison.Ordinal) && name is not ("DOTNET_ROOT" or "DOTNET_ROOT_X64"));

    /// <summary>
    /// The folder of the game, or where native libraries are to be patched, a folder of links to its files with those
    /// libraries copied and patched.
    /// </summary>
    private string GameFolder((string Library, string Was, string Becomes)[] patches)
    {
        var built = Path.GetDirectoryName(typeof(Kelmora.Desktop.DesktopApp).Assembly.Location)!;
        if (patches.Length == 0)
            return built;
        var folder = _home.CreateSubdirectory("game").FullName;
        var patched = patches.Select(patch => Path.Combine(built, "runtimes", "linux-x64", "native", patch.Library));
        LinkAll(built, folder, [.. patched]);
        foreach (var (library, was, becomes) in patches)
        {
            var path = Path.Combine(folder, "runtimes", "linux-x64", "native", library);
            var bytes = File.ReadAllBytes(Path.Combine(built, "runtimes", "linux-x64", "native", library));
            var (from, to) = (System.Text.Encoding.ASCII.GetBytes(was + '\0'), System.Text.Encoding.ASCII.GetBytes(becomes + '\0'));
            Assert.Equal(from.Length, to.Length);
            var at = bytes.AsSpan().IndexOf(from);
            Assert.True(at >= 0, $"{library} has no {was}");
            for (; at >= 0; at = bytes.AsSpan().IndexOf(from))
                to.CopyTo(bytes, at);
            File.WriteAllBytes(path, bytes);
        }
        return folder;
    }

    /// <summary>Links every file under a folder into another, leaving some out; the game's own assembly is copied.</summary>
    private static void LinkAll(string from, string to, string[] leftOut)
    {
        foreach (var file in Directory.GetFiles(from).Except(leftOut))
        {
            var into = Path.Combine(to, Path.GetFileName(file));
            if (Path.GetFileName(file) == "Pindrel.dll")
                File.Copy(file, into);
            else
                File.CreateSymbolicLink(into, file);
        }
        foreach (var folder in Directory.GetDirectories(from))
        {
            var into = Path.Combine(to, Path.GetFileName(folder));
            if (leftOut.Any(path => path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
                LinkAll(folder, Directory.CreateDirectory(into).FullName, leftOut);
            else
                Directory.CreateSymbolicLink(into, folder);
        }
    }

    /// <summary>Whether an X server holds the display number, or has left its lock behind.</summary>
    private static bool IsHeld(int number) =>
        File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}");

    /// <summary>An authority file with a cookie that the server demands and the game is not given.</summary>
    private string WriteCookie()
    {
        var path = Path.Combine(_home.FullName, "server-authority");
        using var file = new BinaryWriter(File.Create(path));
        void Field(byte[] bytes)
        {
            file.Write((byte)(bytes.Length >> 8));
            file.Write((byte)bytes.Length);
            file.Write(bytes);
        }

        // Any address and display, as the server reads every cookie in its file.
        file.Write((ushort)0xFFFF);
        Field([]);
        Field([]);
        Field(System.Text.Encoding.ASCII.GetBytes(CookieName));
        Field(RandomNumberGenerator.GetBytes(16));
        return path;
    }

    private ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = _display },
    };
}

/// <summary>What the machine that a real game starts on has, or lacks.</summary>
internal sealed record Machine
{
    /// <summary>An X server is started for the game, which is pointed at it.</summary>
    public bool HasServer { get; init; } = true;

    /// <summary>Without a server, the game is pointed at a display that no server holds, instead of none.</summary>
    public bool HasUnservedDisplay { get; init; }

    public bool ServerHasOpenGl { get; init; } = true;

    /// <summary>The server has the core fonts that an X11 message box is written in.</summary>
    public bool ServerHasCoreFonts { get; init; } = true;

    /// <summary>The server lets the game in, instead of demanding a cookie that the game lacks, as after su.</summary>
    public bool ServerLetsIn { get; init; } = true;

    public bool HasChineseFont { get; init; } = true;

    /// <summary>Where the only fonts are, in place of the system's, where given.</summary>
    public string[]? FontFolders { get; init; }

    /// <summary>The system's language and culture, as <c>LANG</c> and <c>LC_ALL</c> name them.</summary>
    public string? Locale { get; init; }

    /// <summary>False to hide ICU's library of cultures from the game, in a mount namespace of its own (which needs root).</summary>
    public bool HasIcu { get; init; } = true;

    /// <summary>Native libraries of the game's whose bytes are changed, such as the C library's version they need.</summary>
    public (string Library, string Was, string Becomes)[] Patches { get; init; } = [];

    /// <summary>Variables of the environment that the game is given besides.</summary>
    public (string Name, string Value)[] Settings { get; init; } = [];
}
