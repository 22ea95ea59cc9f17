using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>The licences that the packaging writes beside the game, from the list of what went into its build.</summary>
public sealed class LicenceTests
{
    private static readonly string BuiltList = Path.Combine(AppContext.BaseDirectory, "Pindrel.deps.json");

    [LinuxFact]
    public void Every_package_the_game_is_built_with_on_any_system_is_named_with_its_licence_and_texts()
    {
        using var folder = new Folder(File.ReadAllText(BuiltList));

        var (exitCode, errors) = folder.Gather();

        Assert.True(exitCode == 0, errors);
        var listed = folder.Read("PACKAGES.txt");
        foreach (var package in PackagesIn(File.ReadAllText(BuiltList)))
        {
            var block = Assert.Single(listed.Split("\n\n"), block => block.StartsWith(package.Replace('/', ' ') + ": "));
            var texts = block.Split("Texts: ")[1].Split('\n')[0].Split(", ");
            Assert.All(texts, text => Assert.True(folder.Read(text).Length > 500, $"{text} of {package} is empty"));
        }
    }

    [LinuxFact]
    public void A_licence_without_a_file_of_its_package_is_written_out_with_its_holder()
    {
        var built = PackagesIn(File.ReadAllText(BuiltList));
        using var folder = new Folder(List(built.Where(package => package.StartsWith("ExCSS/")
            || package.StartsWith("MonoGame.Library.OpenAL/") || package.StartsWith("MonoGame.Framework."))));

        Assert.Equal(0, folder.Gather().ExitCode);

        var listed = folder.Read("PACKAGES.txt");
        Assert.Contains(": LGPL-2.0-or-later\n", listed);
        Assert.Contains("release 1.24.3", listed);
        Assert.StartsWith("MIT License\n\nCopyright (c) Tyler Brinks\n", folder.Read("ExCSS-MIT.txt"));
        Assert.StartsWith("Copyright (c) the MonoGame Team\n\nMicrosoft Public License",
            folder.Read("MonoGame.Framework.DesktopGL-MS-PL.txt"));
        var lgpl = folder.Read("MonoGame.Library.OpenAL-LGPL-2.0-or-later.txt");
        Assert.Contains("GNU LIBRARY GENERAL PUBLIC LICENSE", lgpl);
        Assert.Contains("OpenAL Soft", lgpl.Split('\n')[0]);
    }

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

    private static string[] PackagesIn(string list) =>
    [
        .. JsonNode.Parse(list)!["libraries"]!.AsObject()
            .Where(library => library.Value!["type"]!.GetValue<string>() == "package")
            .Select(library => library.Key),
    ];

    private static string List(IEnumerable<string> packages) => new JsonObject
    {
        ["libraries"] = new JsonObject(packages.Select(package =>
            KeyValuePair.Create<string, JsonNode?>(package, new JsonObject { ["type"] = "package" }))),
    }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>A published game's folder holding only its list of packages, and what else a case puts there.</summary>
    private sealed class Folder : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pindrel-licences");

        public Folder(string list) => File.WriteAllText(System.IO.Path.Combine(Path, "Pindrel.deps.json"), list);

        public string Path => _folder.FullName;

        public (int ExitCode, string Errors) Gather()
        {
            var script = System.IO.Path.Combine(AppContext.BaseDirectory, "scripts", "gather-licences");
            using var gathering = Process.Start(new ProcessStartInfo("bash", [script, Path])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            var errors = gathering.StandardError.ReadToEnd();
            gathering.WaitForExit();
            return (gathering.ExitCode, errors);
        }

        public string Read(string name) => File.ReadAllText(System.IO.Path.Combine(Path, "licences", name));

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
