/*
 * Plays voices through a Mixer and measures what comes out with the helpers in Measure. xUnit
 * creates the class anew for each test, so each has its own mixer, and successive Listen calls
 * continue one stream. Most voices play Hum, a one-second sine with a peak of 0.5, from which the
 * expected levels follow.
 */
using Kelmora.Synthesis.Mixing;

namespace Kelmora.Synthesis.Tests;

public class MixerTests
{
    private const int BlockFrames = 245;
    private const float Silent = 0.001f;

    private readonly Mixer _mixer = new();

    [Fact]
    public void Pitch_raises_a_sound_and_ends_it_sooner()
    {
        var voice = new Voice(Hum(200)) { Pitch = 2, Gain = 0.5f };
        _mixer.Play(voice);

        float[] heard = Listen(1).Channel(1);

        // Double pitch turns 200 Hz into 400 and one second into half; gain 0.5 on a peak of 0.5
        // gives 0.25.
        Assert.Equal(400, heard.Between(0, 0.5).Hertz(), tolerance: 1);
        Assert.Equal(0.25, heard.Between(0.4, 0.5).Peak(), tolerance: 0.005);
        Assert.True(heard.Between(0.501, 1).Peak() < Silent);
        Assert.True(voice.HasEnded);
    }

    [Fact]
    public void Looping_changing_gain_and_stopping_never_click()
    {
        // At this pitch the recording lasts 2/3 of a second, so the first 1.5 seconds cross its
        // seam twice.
        var voice = new Voice(Hum(101)) { Loops = true, Pitch = 1.5f };
        _mixer.Play(voice);

        float[] looping = Listen(1.5);
        voice.Gain = 0.4f;
        float[] quieter = Listen(1);
        voice.Stop();
        float[] stopped = Listen(0.1);

        Assert.Equal(0.2, quieter.Channel(0).Between(0.9, 1).Peak(), tolerance: 0.005);
        Assert.True(stopped.Channel(0).Between(0.01, 0.1).Peak() < Silent);
        // Joined up so that steps between one Listen and the next count too.
        float[] all = [.. looping, .. quieter, .. stopped];
        Assert.InRange(all.Channel(0).LargestStep(), 0, 0.014f);
    }

    [Theory]
    [InlineData(150, 0.48, 0.51)]
    [InlineData(4000, 0, 0.02)]
    public void Muffling_takes_the_treble_and_leaves_the_bass(int hertz, float least, float most)
    {
        _mixer.Play(new Voice(Hum(hertz)) { Muffle = 1 });

        Assert.InRange(Listen(0.5).Channel(0).Between(0.1, 0.5).Peak(), least, most);
    }

    [Fact]
    public void A_crowd_of_voices_is_turned_down_not_clipped_and_the_level_comes_back()
    {
        // Together 21 equal waves would peak at 10.5. After a second only the looping one is left,
        // and its 0.5 must return.
        _mixer.Play(new Voice(Hum(200)) { Loops = true });
        for (int i = 0; i < 20; i++)
            _mixer.Play(new Voice(Hum(200)));

        float[] heard = Listen(2).Channel(0);

        float[] crowd = heard.Between(0.1, 0.9);
        Assert.InRange(heard.Peak(), 0.8f, 0.9f);
        // A sine's mean square is half its squared peak; flattened tops would push the ratio
        // towards 1.
        Assert.Equal(0.5, crowd.Average(sample => sample * sample) / MathF.Pow(crowd.Peak(), 2), tolerance: 0.05);
        Assert.Equal(0.5, heard.Between(1.9, 2).Peak(), tolerance: 0.005);
    }

    [Fact]
    public void A_voice_waits_for_its_recording_and_keeps_the_channels_apart()
    {
        var recording = new Recording(channels: 2);
        _mixer.Play(new Voice(recording));
        Assert.Equal(0, Listen(1).Peak());

        // The 0.2-second sound is heard after a second of waiting, so the voice had not moved on
        // meanwhile.
        recording.Fill(Sound.Parse("stereo\nat 0 sine 300 0.2 pan=1").Render());
        float[] heard = Listen(0.2);

        Assert.True(heard.Channel(0).Peak() < Silent);
        Assert.Equal(300, heard.Channel(1).Between(0.01, 0.2).Hertz(), tolerance: 1);
    }

    /// <summary>One second of a sine wave at half of full scale.</summary>
    private static Recording Hum(int hertz)
    {
        var recording = new Recording(channels: 1);
        recording.Fill([.. Enumerable.Range(0, Sound.SampleRate)
            .Select(frame => (float)Math.Sin(Math.Tau * hertz * frame / Sound.SampleRate) / 2)]);
        return recording;
    }

    private float[] Listen(double seconds)
    {
        const int blockLength = BlockFrames * Mixer.Channels;
        // Rounds to whole blocks, so the length can differ from the request by up to half a block.
        float[] heard = new float[(int)Math.Round(seconds * Sound.SampleRate / BlockFrames) * blockLength];
        for (int start = 0; start < heard.Length; start += blockLength)
            _mixer.Mix(heard.AsSpan(start, blockLength));
        return heard;
    }
}
