namespace Kelmora.Synthesis.Instruments;

/// <summary>One sine wave of a timbre.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its amplitude at the start.</param>
/// <param name="Damping">How many times faster than the note it dies, less one; 0 lasts as long as the note.</param>
internal readonly record struct Partial(float Ratio, float Gain, float Damping = 0);
