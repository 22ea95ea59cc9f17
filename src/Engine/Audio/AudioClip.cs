using System.Collections.Concurrent;
using Kelmora.Synthesis;

namespace Kelmora.Engine;

/// <summary>A sound or a piece of music from content/sound. Its length is known without rendering it.</summary>
public sealed class AudioClip : Asset
{
    private static readonly ConcurrentDictionary<(string Folder, string Id), AudioClip> Loaded = new();

    public required Sound Sound { get; init; }

    public float Seconds => Sound.Duration;

    /// <summary>The clip with an id such as "floor/ding". It never changes, so all worlds share it.</summary>
    public static AudioClip Load(string id) => Load(World.Current.Platform.ContentFolder, id);

    public static AudioClip Load(string contentFolder, string id) => Loaded.GetOrAdd((contentFolder, id), static key =>
        new AudioClip { Name = key.Id, Sound = Sound.Parse(File.ReadAllText(PathOf(key.Folder, key.Id))) });

    /// <summary>
    /// Reads every sound of a content folder in the background, so that building a scene does not wait for the
    /// scores of its sounds. A sound that fails here fails again, and is reported, where it is loaded.
    /// </summary>
    public static Task ReadAhead(string contentFolder) => Task.Run(() =>
    {
        var folder = Path.Combine(contentFolder, "sound");
        Parallel.ForEach(Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories), file =>
        {
            var id = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            try
            {
                Load(contentFolder, id);
            }
            catch (Exception problem) when (problem is IOException or FormatException)
            {
            }
        });
    });

    /// <summary>The clips "id-1", "id-2" and so on, or the one clip of that id when it has no variants.</summary>
    public static AudioClip[] LoadVariants(string id)
    {
        var folder = World.Current.Platform.ContentFolder;
        var variants = new List<AudioClip>();
        while (File.Exists(PathOf(folder, $"{id}-{variants.Count + 1}")))
            variants.Add(Load($"{id}-{variants.Count + 1}"));
        return variants.Count > 0 ? [.. variants] : [Load(id)];
    }

    private static string PathOf(string folder, string id) => Path.Combine(folder, "sound", id + ".txt");
}
