namespace Kelmora.Engine;

/// <param name="Gain">A linear factor, with the mixer's groups already applied.</param>
/// <param name="Pitch">The playing speed; 1 is as written.</param>
/// <param name="Muffle">From 0, clear, to 1, as if heard through a wall.</param>
public readonly record struct VoiceSettings(float Gain, float Pitch, float Muffle);
