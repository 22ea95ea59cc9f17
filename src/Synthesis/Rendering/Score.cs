namespace Kelmora.Synthesis.Rendering;

/// <summary>Everything that a sound's text says, with each note at its place in time.</summary>
/// <param name="Notes">In no particular order.</param>
/// <param name="Frames">The length; in a loop, what rings beyond it is heard at the start.</param>
/// <param name="Channels">1 or 2.</param>
/// <param name="IsLoop">Whether the end runs into the start.</param>
/// <param name="Peak">The loudest sample, in decibels below full scale.</param>
/// <param name="Room">Seconds of reverberation; 0 for none.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, int Frames, int Channels, bool IsLoop, float Peak, float Room);
