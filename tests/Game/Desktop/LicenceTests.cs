/*
 * Runs the gather-licences script on folders that hold a package list and reads back what it
 * wrote. Folder sets up such a directory, starts the script and removes the directory afterwards;
 * List makes a small package list and PackagesIn reads the packages out of one. The tests cover
 * the real build's list, a Turkish locale, licences written out with their holders, the launcher's
 * host, and inputs that must stop the packaging.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>The licences that the packaging writes beside the game, from the list of what went into its build.</summary>
public sealed class LicenceTests
{
    private static readonly string BuiltList = Path.Combine(AppContext.BaseDirectory, "Pindrel.deps.json");

    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void Every_package_the_game_is_built_with_on_any_system_is_named_with_its_licence_and_texts()
    {
        using var folder = new Folder(File.ReadAllText(BuiltList));

        var (exitCode, errors) = folder.Gather();

        Assert.True(exitCode == 0, errors);
        var listed = folder.Read("PACKAGES.txt");
        foreach (var package in PackagesIn(File.ReadAllText(BuiltList)))
        {
            // A package "Name/1.0.0" in the list must head exactly one block of PACKAGES.txt as
            // "Name 1.0.0: ". Blocks are parted by an empty line.
            var block = Assert.Single(listed.Split("\n\n"), block => block.StartsWith(package.Replace('/', ' ') + ": "));
            // Takes the file names from the block's "Texts: " line, where commas part them, and
            // opens each one, so a name without a file fails too.
            var texts = block.Split("Texts: ")[1].Split('\n')[0].Split(", ");
            Assert.All(texts, text => Assert.True(folder.Read(text).Length > 500, $"{text} of {package} is empty"));
        }
        // The licence texts must not be executable for anyone, even if they were copied from files
        // that were.
        Assert.All(Directory.GetFiles(Path.Combine(folder.Path, "licences")), text =>
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(text) & Executable));
    }

    [LinuxFact]
    public void The_licences_come_out_the_same_under_a_Turkish_locale_whose_lower_case_I_has_no_dot()
    {
        using var plain = new Folder(File.ReadAllText(BuiltList));
        using var turkish = new Folder(File.ReadAllText(BuiltList));
        var locale = Turkish();

        // The plain run must also leave the error stream empty; the Turkish run below needs only
        // to succeed, and its errors are shown if it doesn't.
        Assert.Equal((0, ""), plain.Gather(new() { ["LC_ALL"] = "C" }));
        var (exitCode, errors) = turkish.Gather(locale);

        Assert.True(exitCode == 0, errors);
        var texts = Directory.GetFiles(Path.Combine(plain.Path, "licences"));
        // The names are compared first, so a text missing from one side, or extra on the other, is
        // caught before the contents are compared.
        Assert.Equal(texts.Select(Path.GetFileName).Order(),
            Directory.GetFiles(Path.Combine(turkish.Path, "licences")).Select(Path.GetFileName).Order());
        Assert.All(texts, text => Assert.Equal(File.ReadAllText(text), turkish.Read(Path.GetFileName(text))));
    }

    [LinuxFact]
    public void A_licence_without_a_file_of_its_package_is_written_out_with_its_holder()
    {
        // Picks the packages from the real build's list, so the script gets the versions the game
        // is built with.
        var built = PackagesIn(File.ReadAllText(BuiltList));
        using var folder = new Folder(List(built.Where(package => package.StartsWith("ExCSS/")
            || package.StartsWith("MonoGame.Library.OpenAL/") || package.StartsWith("MonoGame.Framework.")
            || package.StartsWith("Svg.Custom/"))));

        Assert.Equal(0, folder.Gather().ExitCode);

        var listed = folder.Read("PACKAGES.txt");
        Assert.Contains(": LGPL-2.0-or-later\n", listed);
        Assert.Contains("release 1.24.3", listed);
        Assert.StartsWith("MIT License\n\nCopyright (c) Tyler Brinks\n", folder.Read("ExCSS-MIT.txt"));
        Assert.StartsWith("Copyright (c) the MonoGame Team\n\nMicrosoft Public License",
            folder.Read("MonoGame.Framework.DesktopGL-MS-PL.txt"));
        Assert.StartsWith("MIT License\n\nPortions Copyright © The Mono.Xna Team\n",
            folder.Read("MonoGame.Framework.DesktopGL-MIT.txt"));
        Assert.Contains("\nMonoGame.Framework.DesktopGL 3.8.6: MS-PL, MIT\n", listed);
        Assert.StartsWith("Copyright © Wiesław Šoltés 2026\n\nMicrosoft Public License", folder.Read("Svg.Custom-MS-PL.txt"));
        // This package has two texts under the same licence with different holders, so the second
        // gets a number in its file name instead of replacing the first.
        Assert.StartsWith("Copyright (c) the authors and contributors of SVG.NET\n\nMicrosoft Public License",
            folder.Read("Svg.Custom-MS-PL-2.txt"));
        var lgpl = folder.Read("MonoGame.Library.OpenAL-LGPL-2.0-or-later.txt");
        Assert.Contains("GNU LIBRARY GENERAL PUBLIC LICENSE", lgpl);
        // The first line must already name the library that the licence is for, ahead of the
        // licence's own title.
        Assert.Contains("OpenAL Soft", lgpl.Split('\n')[0]);
        Assert.Contains("MonoGame.Library.OpenAL-source-offer.txt\n", listed);
        var offer = folder.Read("MonoGame.Library.OpenAL-source-offer.txt");
        Assert.Contains("three years", offer);
        Assert.Contains("OpenAL Soft 1.24.3", offer);
    }

    /// <summary>
    /// With the host in the cache, the text is a whole line of its block in PACKAGES.txt; without
    /// it, the text is part of the error.
    /// </summary>
    public static TheoryData<bool, string> Hosts => new()
    {
        { true, "    Texts: Microsoft.NETCore.App.Host.linux-x64-LICENSE.TXT" },
        { false, "Microsoft.NETCore.App.Host.linux-x64 9.9.9 is neither in the package cache" },
    };

    [LinuxTheory]
    [MemberData(nameof(Hosts))]
    public void The_launcher_is_counted_with_the_host_of_the_runtime_it_is_made_from(bool hostInCache, string said)
    {
        // Only the runtime is listed. The host isn't, yet the script must work out its name and
        // version from the runtime's: the same system, and 9.9.9.
        using var folder = new Folder(List(["runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/9.9.9"]));
        var cache = Directory.CreateTempSubdirectory("pindrel-packages");
        var dotnet = Directory.CreateTempSubdirectory("pindrel-dotnet");
        try
        {
            // Builds a package cache in the layout the script looks in: lower-case name, then
            // version, then the licence. The host's folder is left out in the failing case.
            foreach (var pack in hostInCache ? ["runtime", "host"] : new[] { "runtime" })
            {
                var home = Directory.CreateDirectory(
                    Path.Combine(cache.FullName, $"microsoft.netcore.app.{pack}.linux-x64", "9.9.9"));
                File.WriteAllText(Path.Combine(home.FullName, "LICENSE.TXT"), $"The licence of the {pack}.");
            }

            // Both variables point into folders made for this test, the second one empty, so
            // packages installed on the machine can't change the result.
            var (exitCode, errors) = folder.Gather(new()
            {
                ["NUGET_PACKAGES"] = cache.FullName,
                ["DOTNET_ROOT"] = dotnet.FullName,
            });

            if (hostInCache)
            {
                Assert.True(exitCode == 0, errors);
                var block = Assert.Single(folder.Read("PACKAGES.txt").Split("\n\n"),
                    block => block.StartsWith("Microsoft.NETCore.App.Host.linux-x64 9.9.9: MIT\n"));
                // Compared line by line, so the text must be the whole line and no other file may
                // be named beside it.
                Assert.Contains(said, block.Split('\n'));
                Assert.Equal("The licence of the host.", folder.Read("Microsoft.NETCore.App.Host.linux-x64-LICENSE.TXT"));
            }
            else
            {
                Assert.Equal(1, exitCode);
                Assert.Contains(said, errors);
            }
        }
        finally
        {
            cache.Delete(recursive: true);
            dotnet.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The first case fails on the package alone. The second lists a package whose licence is known
    /// and adds a library file that belongs to none.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "Unknown.Package/1.0.0", "", "Unknown.Package 1.0.0 has no licence" },
        { "ExCSS/4.3.1", "libstray.so", "libstray.so comes from no package" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_package_without_a_known_licence_or_a_file_from_no_package_stops_the_packaging(
        string package, string strayFile, string said)
    {
        using var folder = new Folder(List([package]));
        if (strayFile.Length > 0)
            File.WriteAllText(Path.Combine(folder.Path, strayFile), "");

        var (exitCode, errors) = folder.Gather();

        Assert.Equal(1, exitCode);
        Assert.Contains(said, errors);
    }

    private const UnixFileMode Executable =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>The variables that set a Turkish locale for everything, made in a folder of its own, since few systems
    /// have it. Its lower case I is a dotless ı, which a script that lowers or folds names by the locale trips on.</summary>
    private static Dictionary<string, string?> Turkish()
    {
        // This folder has a fixed name and isn't deleted, so the locale is made once and found
        // again by later runs.
        var folder = Path.Combine(Path.GetTempPath(), "pindrel-locales");
        if (!Directory.Exists(Path.Combine(folder, "tr_TR.UTF-8")))
        {
            Directory.CreateDirectory(folder);
            var (made, said) = Run("localedef", ["-i", "tr_TR", "-f", "UTF-8", Path.Combine(folder, "tr_TR.UTF-8")]);
            Assert.True(made == 0, $"localedef could not make the Turkish locale (Debian's package locales has it): {said}");
        }
        // LC_ALL outranks LANG, so a value inherited from the machine would hide the Turkish
        // locale; null takes it out of the child's environment.
        var locale = new Dictionary<string, string?> { ["LOCPATH"] = folder, ["LANG"] = "tr_TR.UTF-8", ["LC_ALL"] = null };
        Assert.Equal((0, "ı"), Run("bash", ["-c", "name=I; printf %s \"${name,,}\""], locale));
        return locale;
    }

    /// <summary>
    /// Runs a program to its end and returns its exit code with its output followed by its errors.
    /// The given variables are added to the inherited environment.
    /// </summary>
    private static (int ExitCode, string Output) Run(
        string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        using var running = Process.Start(start)!;
        // Output is read in the background while the errors are read here; reading them one after
        // the other could block both processes once the unread pipe was full.
        var output = running.StandardOutput.ReadToEndAsync();
        var errors = running.StandardError.ReadToEnd();
        running.WaitForExit();
        return (running.ExitCode, output.Result + errors);
    }

    /// <summary>
    /// Returns "name/version" keys. Entries of another type, such as the runtime pack or the game's
    /// own project, are skipped.
    /// </summary>
    private static string[] PackagesIn(string list) =>
    [
        .. JsonNode.Parse(list)!["libraries"]!.AsObject()
            .Where(library => library.Value!["type"]!.GetValue<string>() == "package")
            .Select(library => library.Key),
    ];

    /// <summary>
    /// Writes just the part of a package list that PackagesIn also reads: each key with its type,
    /// "runtimepack" if the key starts that way and "package" otherwise.
    /// </summary>
    private static string List(IEnumerable<string> packages) => new JsonObject
    {
        ["libraries"] = new JsonObject(packages.Select(package =>
            KeyValuePair.Create<string, JsonNode?>(package,
                new JsonObject { ["type"] = package.StartsWith("runtimepack.") ? "runtimepack" : "package" }))),
    }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>A published game's folder holding only its list of packages, and what else a case puts there.</summary>
    private sealed class Folder : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pindrel-licences");

        /// <summary>
        /// The folder's field is set before this body runs, so Path is already valid here.
        /// System.IO.Path is written in full because the property of the same name hides it.
        /// </summary>
        public Folder(string list) => File.WriteAllText(System.IO.Path.Combine(Path, "Pindrel.deps.json"), list);

        public string Path => _folder.FullName;

        /// <summary>
        /// Runs the script with this folder as its argument and waits for it to end. Only the error
        /// stream is returned, as that is where the script explains a failure.
        /// </summary>
        public (int ExitCode, string Errors) Gather(Dictionary<string, string?>? environment = null)
        {
            var script = System.IO.Path.Combine(AppContext.BaseDirectory, "scripts", "gather-licences");
            var start = new ProcessStartInfo("bash", [script, Path]) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var (name, value) in environment ?? [])
                start.Environment[name] = value;
            using var gathering = Process.Start(start)!;
            var errors = gathering.StandardError.ReadToEnd();
            gathering.WaitForExit();
            return (gathering.ExitCode, errors);
        }

        /// <summary>
        /// Looks in the licences folder that the script makes, so it works only after a successful
        /// Gather.
        /// </summary>
        public string Read(string name) => File.ReadAllText(System.IO.Path.Combine(Path, "licences", name));

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
