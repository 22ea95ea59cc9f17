/*
 * Renders each text file in the sound folder beside the test program, one case per file, and
 * measures the samples.
 */
namespace Kelmora.Synthesis.Tests;

public class ContentTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "sound");

    public static TheoryData<string> Files =>
        [.. Directory.GetFiles(Folder, "*.txt", SearchOption.AllDirectories).Select(Relative)];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_sound_is_audible_unclipped_as_long_as_it_says_and_free_of_clicks_at_its_ends(string file)
    {
        var sound = Sound.Parse(File.ReadAllText(Path.Combine(Folder, file)));

        float[] samples = sound.Render();

        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(samples.Peak(), 0.05f, 0.8f);
        Assert.Equal(sound.Duration, (double)samples.Length / sound.Channels / Sound.SampleRate, tolerance: 0.001);
        // Samples are interleaved, so this compares the first channel's first sample with its
        // last, ^2 in stereo: a sound that repeats must not jump there.
        Assert.InRange(samples[0] - samples[^sound.Channels], -0.005f, 0.005f);
    }

    private static string Relative(string path) => Path.GetRelativePath(Folder, path);
}
