namespace Kelmora.Synthesis.Instruments;

/// <summary>A note's frequency in hertz at its start, its middle and its end.</summary>
internal readonly record struct Pitch(float Start, float Middle, float End)
{
    public static Pitch Steady(float hertz) => new(hertz, hertz, hertz);

    public static Pitch Glide(float start, float end) => new(start, MathF.Sqrt(start * end), end);

    public float At(float progress) => progress switch
    {
        < 0.5f => Start * MathF.Pow(Middle / Start, progress * 2),
        < 1 => Middle * MathF.Pow(End / Middle, progress * 2 - 1),
        _ => End,
    };

    public Pitch Times(float ratio) => new(Start * ratio, Middle * ratio, End * ratio);
}
