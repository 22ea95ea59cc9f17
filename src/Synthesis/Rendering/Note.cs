using Kelmora.Synthesis.Instruments;

namespace Kelmora.Synthesis.Rendering;

/// <summary>A tone placed in a score: its start in seconds, and decibels on top of its instrument's level.</summary>
internal readonly record struct Note(Tone Tone, double Start, float Accent);
