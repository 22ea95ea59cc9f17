/*
 * Sings a string of vowels by sending a sawtooth and some breath noise through three resonators.
 * For each control block, Render asks MouthAt for the formants at that point of the note and
 * retunes the filters, while the phase runs on across blocks. Letters come from Mouths, and CanSay
 * tells whether a string can be rendered.
 */
using System.Numerics;

namespace Kelmora.Synthesis.Instruments;

/// <summary>A goblin's throat: a buzz through three resonances that move from vowel to vowel.</summary>
internal sealed class VoiceSource : ISource
{
    private const float JitterAtFullRoughness = 0.12f;

    /// <summary>The three formants in hertz, and how wide the mouth is open.</summary>
    private static readonly Dictionary<char, Vector4> Mouths = new()
    {
        ['a'] = new(780, 1250, 2600, 1),
        ['e'] = new(520, 1850, 2550, 0.85f),
        ['i'] = new(310, 2250, 3000, 0.55f),
        ['o'] = new(500, 860, 2500, 0.85f),
        ['u'] = new(330, 720, 2350, 0.55f),
        ['r'] = new(460, 1250, 1650, 0.7f),
        ['n'] = new(260, 1600, 2600, 0.22f),
        ['m'] = new(250, 950, 2200, 0.18f),
    };

    /// <summary>
    /// Render needs a string that passes this, because MouthAt throws on an unknown letter and on
    /// an empty string. All alone would accept the empty one.
    /// </summary>
    public static bool CanSay(string vowels) => vowels.Length > 0 && vowels.All(Mouths.ContainsKey);

    public void Render(Tone tone, Span<float> samples, Random random)
    {
        var voice = tone.Instrument;
        Resonator low = new(), middle = new(), high = new();
        float phase = 0;
        float jitter = 1;
        for (int start = 0; start < samples.Length; start += Tone.ControlFrames)
        {
            var mouth = MouthAt(voice.Vowels, tone.ProgressAt(start));
            // Size divides the formants but not the pitch: at 2, the lowest of "a" falls from 780
            // to 390 hertz.
            low.Tune(mouth.X / voice.Size, 5);
            middle.Tune(mouth.Y / voice.Size, 8);
            high.Tune(mouth.Z / voice.Size, 10);
            float step = tone.HertzAt(start) / Sound.SampleRate;
            foreach (ref float sample in Waveform.Block(samples, start))
            {
                phase += step * jitter;
                if (phase >= 1)
                {
                    phase %= 1;
                    // Drawn once per cycle, so that roughness varies the length of whole cycles
                    // and leaves their shape intact.
                    jitter = 1 + voice.Rough * JitterAtFullRoughness * random.NextSigned();
                }

                float buzz = Saw(phase, step) + voice.Breath * random.NextSigned();
                float overtones = middle.BandPass(buzz) - 0.5f * high.BandPass(buzz);
                // Opening counts twice for the overtones, so a nearly closed mouth sounds muffled:
                // "m" passes 0.18 of the low band but only 0.18 * 0.18 of the middle one.
                // Alternating signs keep neighbouring bands from cancelling out between their
                // peaks.
                sample += mouth.W * (low.BandPass(buzz) - mouth.W * overtones);
            }
        }
    }

    private static Vector4 MouthAt(string vowels, float progress)
    {
        // Letters are spread evenly over the note: for "aei", progress 0.75 gives 1.5, halfway
        // from "e" to "i". At progress 1 both indices are the last letter.
        float position = progress * (vowels.Length - 1);
        int from = (int)position;
        int to = Math.Min(from + 1, vowels.Length - 1);
        return Vector4.Lerp(Mouths[vowels[from]], Mouths[vowels[to]], position - from);
    }

    /// <summary>A sawtooth whose jump is rounded over two frames, so that it does not alias.</summary>
    private static float Saw(float phase, float step)
    {
        // Each correction acts within one step of the jump and pulls the wave to 0 there; with
        // step 0.01, phase 0.005 gives -0.99 + 0.25 = -0.74.
        float sinceJump = MathF.Max(0, 1 - phase / step);
        float untilJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }
}
