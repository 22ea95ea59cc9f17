using System.Collections.Concurrent;
using System.Text.Json;

namespace Kelmora.Design;

/// <summary>A parsed JSON file; its path, such as "Dishes/Poop", is the resource path of its asset.</summary>
internal sealed record ContentFile(string Path, JsonElement Json, string? SyntaxError)
{
    // Tests and bots make thousands of worlds, and a parsed file never changes.
    private static readonly ConcurrentDictionary<(string Root, string Folder), ContentFile[]> Parsed = new();

    /// <summary>The files of a content folder and below, by path.</summary>
    public static ContentFile[] In(string root, string folder) => Parsed.GetOrAdd((root, folder), _ =>
        new DirectoryInfo(System.IO.Path.Combine(root, folder)) is { Exists: true } directory
            ? [.. directory.EnumerateFiles("*.json", SearchOption.AllDirectories)
                .Select(file => Parse(root, file.FullName))
                .OrderBy(file => file.Path, StringComparer.Ordinal)]
            : []);

    private static ContentFile Parse(string root, string file)
    {
        var path = System.IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(root, file), null).Replace('\\', '/');
        try
        {
            return new ContentFile(path, JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(file)), null);
        }
        catch (JsonException failure)
        {
            return new ContentFile(path, default, failure.Message);
        }
    }
}
