using Kelmora.Synthesis.Instruments;

namespace Kelmora.Synthesis.Notation;

/// <summary>A note or chord of a staff; its start and end are counted in bars.</summary>
internal readonly record struct Step(Pitch[] Chord, double Start, double End, float Accent);
