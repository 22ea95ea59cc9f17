/*
 * Renders each distinct tone once, and Place adds it to the mix at each of its notes, along with a
 * mono send for the room. Reverberate then runs that send through the room into the same mix.
 * Sounds that do not loop are faded at the end, and the whole is scaled to the score's peak. One
 * seeded generator serves the tones in turn, so their order affects the result.
 */
using Kelmora.Synthesis.Instruments;

namespace Kelmora.Synthesis.Rendering;

/// <summary>Turns a score into samples.</summary>
internal static class ScoreRenderer
{
    private const int Seed = 1;
    private const double FadeOutSeconds = 0.005;

    public static float[] Render(Score score)
    {
        float[] mix = new float[score.Frames * score.Channels];
        float[] toRoom = new float[score.Frames];
        // One buffer, as long as the longest tone, serves them all. Max throws on an empty list,
        // so a score needs at least one note.
        float[] scratch = new float[score.Notes.Max(note => note.Tone.Frames)];
        var random = new Random(Seed);

        foreach (var notes in score.Notes.GroupBy(note => note.Tone))
        {
            var samples = scratch.AsSpan(0, notes.Key.Frames);
            notes.Key.Render(samples, random);
            foreach (var note in notes)
                Place(note, samples, score.Channels, mix, toRoom);
        }

        if (score.Room > 0)
            Reverberate(score, toRoom, mix);
        if (!score.IsLoop)
            FadeOut(mix);
        // Comes last, because the room and the fade both change the loudest sample.
        Waveform.Normalise(mix, Units.Gain(score.Peak));
        return mix;
    }

    private static void Place(Note note, ReadOnlySpan<float> samples, int channels, float[] mix, float[] toRoom)
    {
        var instrument = note.Tone.Instrument;
        float gain = Units.Gain(instrument.Level + note.Accent);
        // The squares of both sides add up to the same power at any pan: the centre gives 1 and 1,
        // hard right gives 0 and about 1.41.
        float left = gain * MathF.Sqrt(1 - instrument.Pan);
        float right = gain * MathF.Sqrt(1 + instrument.Pan);
        float send = gain * instrument.Reverb;

        // Wraps round the end, so that a loop's late notes ring on at its start: in 1000 frames, a
        // start at 1200 lands on 200.
        int frame = Units.Frames(note.Start) % toRoom.Length;
        foreach (float sample in samples)
        {
            Add(mix, channels, frame, sample * left, sample * right);
            toRoom[frame] += sample * send;
            if (++frame == toRoom.Length)
                frame = 0;
        }
    }

    private static void Reverberate(Score score, float[] toRoom, float[] mix)
    {
        var room = new Room(score.Room);

        // A loop starts in a room that still rings with its end.
        int leadIn = score.IsLoop ? Units.Frames(score.Room * 1.5) : 0;
        // Plays the frames that lead up to the start and discards the output, ending on the last
        // frame. The remainder repeats a loop shorter than the lead-in: with 100 frames, 250
        // before the start is frame 50.
        for (int before = leadIn; before > 0; before--)
            room.Step(toRoom[^((before - 1) % toRoom.Length + 1)]);

        for (int frame = 0; frame < toRoom.Length; frame++)
        {
            var (left, right) = room.Step(toRoom[frame]);
            Add(mix, score.Channels, frame, left, right);
        }
    }

    private static void Add(float[] mix, int channels, int frame, float left, float right)
    {
        if (channels == 1)
        {
            mix[frame] += (left + right) / 2;
            return;
        }

        mix[frame * 2] += left;
        mix[frame * 2 + 1] += right;
    }

    private static void FadeOut(float[] mix)
    {
        int length = Math.Min(mix.Length, Units.Frames(FadeOutSeconds));
        // The factor is 0 at the very last sample and nears 1 going back, so the sound ends at
        // zero without a click.
        for (int fromEnd = 0; fromEnd < length; fromEnd++)
            mix[^(fromEnd + 1)] *= (float)fromEnd / length;
    }
}
