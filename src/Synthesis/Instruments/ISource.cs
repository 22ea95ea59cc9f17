namespace Kelmora.Synthesis.Instruments;

/// <summary>What vibrates in an instrument. The tone adds the envelope and sets the level afterwards.</summary>
internal interface ISource
{
    /// <summary>Adds the tone's raw wave to <paramref name="samples"/>.</summary>
    void Render(Tone tone, Span<float> samples, Random random);
}
