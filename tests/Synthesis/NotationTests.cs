/*
 * Parses short pieces of the sound notation, renders them and measures pitch, silence and timing
 * at chosen moments, or checks the message of a parse that fails. The measured windows stay clear
 * of note borders, where two pitches would mix.
 */
namespace Kelmora.Synthesis.Tests;

public class NotationTests
{
    private const float Silent = 0.001f;

    /// <summary>
    /// Twelve semitones of transpose double 300 to 600. A glide moves by ratio: half way from 200
    /// to 800 is 400, not 500.
    /// </summary>
    [Theory]
    [InlineData("A4 1", 440)]
    [InlineData("F#5 1 # a comment", 740)]
    [InlineData("Bb3 1", 233.1)]
    [InlineData("300 1 transpose=12", 600)]
    [InlineData("x 1 pitch=C4", 261.6)]
    [InlineData("200>800 1", 400)]
    public void A_note_sounds_at_its_pitch_half_way_through(string note, double hertz) =>
        Assert.Equal(hertz, Sound.Parse($"at 0 sine {note}").Render().Between(0.45, 0.55).Hertz(), tolerance: 2);

    [Fact]
    public void Bars_are_shared_among_notes_holds_and_rests()
    {
        // At tempo 60 a beat lasts a second and the bar four. The hold stretches 200 over two
        // seconds, the rest takes the third, and 300 and 400 share the fourth; the repeat starts
        // at 4.
        float[] wave = Sound.Parse("""
            tempo 60
            section a
              sine | 200 - . 300,400 |
            play a a
            """).Render();

        Assert.Equal(200, wave.Between(1.1, 1.9).Hertz(), tolerance: 1);
        Assert.True(wave.Between(2.1, 2.99).Peak() < Silent);
        Assert.Equal(300, wave.Between(3.1, 3.45).Hertz(), tolerance: 1);
        Assert.Equal(400, wave.Between(3.6, 3.95).Hertz(), tolerance: 1);
        Assert.Equal(200, wave.Between(4.1, 4.9).Hertz(), tolerance: 1);
    }

    [Fact]
    public void Swing_delays_the_second_half_of_a_beat()
    {
        // The bar is one beat of one second, so its second half would start at 0.5 without swing
        // and starts at 0.7 with it.
        float[] wave = Sound.Parse("tempo 60\nbeats 1\nswing 0.7\nsection a\nsine | . 400 |\nplay a").Render();

        Assert.Equal(0.7, Array.FindIndex(wave, sample => sample > Silent) / (double)Sound.SampleRate, 2);
    }

    [Fact]
    public void A_section_borrows_the_staves_it_does_not_name_and_repeats_short_ones()
    {
        // A bar lasts one second. Section b has two bars on the right, so the borrowed left bar
        // plays twice; a follows from second 2 with its own 300.
        float[] wave = Sound.Parse("""
            stereo
            tempo 240
            instrument left sine pan=-1
            instrument right sine pan=1
            section a
              left  | 200 |
              right | 300 |
            section b like a
              right | 500 |
              right | 600 |
            play b a
            """).Render();

        Assert.Equal(200, wave.Channel(0).Between(1.1, 1.9).Hertz(), tolerance: 1);
        Assert.Equal(600, wave.Channel(1).Between(1.1, 1.9).Hertz(), tolerance: 1);
        Assert.Equal(300, wave.Channel(1).Between(2.1, 2.9).Hertz(), tolerance: 1);
    }

    [Theory]
    [InlineData("loop 1\nat 0.9 sine 203 0.4")]
    [InlineData("loop 1\nroom 2\nat 0.7 sine 203 0.2 attack=0.02 reverb=2")]
    public void What_rings_past_the_end_of_a_loop_goes_on_at_its_start(string text)
    {
        float[] wave = Sound.Parse(text).Render();
        // Two copies end to end expose the seam, whose step may not exceed the largest within one
        // copy.
        float[] twice = [.. wave, .. wave];

        Assert.True(wave.Between(0, 0.1).Peak() > 0.05f);
        Assert.True(twice.Between(0.99, 1.01).LargestStep() <= wave.LargestStep());
    }

    [Fact]
    public void Noise_comes_out_the_same_on_every_thread()
    {
        var sound = Sound.Parse("room 0.3\nat 0 noise 900 0.1 times=3 scatter=1\nat 0 voice 120 0.2");

        // All four renders share one Sound, so rendering must not change it or draw on shared
        // random state.
        float[][] renders = [.. Enumerable.Range(0, 4).AsParallel().Select(_ => sound.Render())];

        Assert.All(renders, render => Assert.Equal(renders[0], render));
    }

    /// <summary>
    /// Blank lines count towards the line number. Staves of unequal length are only reported at the
    /// play line.
    /// </summary>
    [Theory]
    [InlineData("peak -3\nat 0 kazoo C4 1", "line 2: unknown instrument 'kazoo'")]
    [InlineData("at 0 sine H4 1", "line 1: 'H4' is not a pitch")]
    [InlineData("at 0 sine C4 1 colour=3", "line 1: unknown setting 'colour'")]
    [InlineData("at 0 sine C4 1 pan=2", "line 1: 2 is not between -1 and 1")]
    [InlineData("at 0 voice C4 1 vowels=xyz", "line 1: a voice cannot say 'xyz'")]
    [InlineData("sine | C4 |", "line 1: bars need a section")]
    [InlineData("section a\n\nsine | C4 . - |", "line 3: '-' has no note to hold")]
    [InlineData("section a\nsine | x | x | x |\ndrum | x | x |\nplay a", "line 4: 'drum' has 2 bars")]
    [InlineData("loop\nat 0 sine C4 1", "line 2: a loop without sections needs its length")]
    [InlineData("# nothing", "line 1: the sound has no notes")]
    public void A_mistake_is_reported_with_its_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Sound.Parse(text)).Message);
}
