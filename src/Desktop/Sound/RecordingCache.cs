using System.Collections.Concurrent;
using Kelmora.Engine;
using Kelmora.Synthesis.Mixing;

namespace Kelmora.Desktop;

/// <summary>Renders each clip once, never on the caller's thread.</summary>
internal sealed class RecordingCache
{
    private readonly ConcurrentDictionary<string, Recording> _recordings = new();

    /// <summary>The clip's recording, which may still be empty.</summary>
    public Recording Get(AudioClip clip)
    {
        if (Claim(clip) is { } empty)
            RenderSoon(clip, empty);
        return _recordings[clip.Name];
    }

    /// <summary>Works through every clip of the content, so that none is late the first time it plays.</summary>
    public void RenderAhead(string contentFolder) => Task.Factory.StartNew(
        () =>
        {
            // The shortest files first: they are the effects, where a delay would be heard.
            var folder = new DirectoryInfo(Path.Combine(contentFolder, "sound"));
            foreach (var file in folder.GetFiles("*.txt", SearchOption.AllDirectories).OrderBy(file => file.Length))
            {
                var id = Path.ChangeExtension(Path.GetRelativePath(folder.FullName, file.FullName), null);
                RenderUnlessBroken(contentFolder, id.Replace(Path.DirectorySeparatorChar, '/'));
            }
        },
        TaskCreationOptions.LongRunning);

    private static void RenderSoon(AudioClip clip, Recording empty) => Task.Run(() => empty.Fill(clip.Sound.Render()));

    private void RenderUnlessBroken(string contentFolder, string id)
    {
        try
        {
            var clip = AudioClip.Load(contentFolder, id);
            Claim(clip)?.Fill(clip.Sound.Render());
        }
        catch (Exception problem) when (problem is FormatException or IOException)
        {
            // The scene that loads this clip reports the mistake.
        }
    }

    /// <summary>A new recording that the caller must fill, or null when someone else has taken the clip on.</summary>
    private Recording? Claim(AudioClip clip)
    {
        if (_recordings.ContainsKey(clip.Name))
            return null;
        var recording = new Recording(clip.Sound.Channels);
        return _recordings.TryAdd(clip.Name, recording) ? recording : null;
    }
}
