/*
 * Writes a 44-byte header and then the samples, whose size is worked out first because the header
 * states it.
 */
using System.Text;
using Kelmora.Synthesis;

namespace Kelmora.Playtest;

/// <summary>Writes a stereo mix as a 16-bit wave file, which any player opens.</summary>
internal static class Wave
{
    private const short Channels = 2;
    private const short BytesPerSample = 2;

    public static void Save(string path, IReadOnlyList<float> interleaved)
    {
        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        var dataBytes = interleaved.Count * BytesPerSample;
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 36 more of header, then the data. Four samples give 8
        // and so 44.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * Channels * BytesPerSample);
        file.Write((short)(Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping comes before the cast, as 1.5 would not fit a short; it becomes 32767.
        foreach (var sample in interleaved)
            file.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
