namespace Kelmora.Synthesis.Notation;

/// <summary>How one line of a recipe repeats its note, to make a rattle, a run or a shower of coins.</summary>
internal sealed record Repetition(
    int Times = 1, float Every = 0.1f, float Scatter = 0, float Climb = 0, float Detune = 0, float Fade = 0)
{
    /// <summary>This with the setting applied, or null when the setting is not about repeating.</summary>
    public Repetition? With(string setting)
    {
        var (name, value) = Words.Setting(setting);
        return name switch
        {
            "times" => this with { Times = (int)Words.Number(value, 1, 200) },
            "every" => this with { Every = Words.Seconds(value) },
            "scatter" => this with { Scatter = Words.Number(value, 0, 1) },
            "climb" => this with { Climb = Words.Number(value, -12, 12) },
            "detune" => this with { Detune = Words.Number(value, 0, 24) },
            "fade" => this with { Fade = Words.Number(value, -20, 20) },
            _ => null,
        };
    }
}
