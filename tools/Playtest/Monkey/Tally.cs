namespace Kelmora.Playtest;

/// <summary>What a run has earned, in the terms that must survive a save.</summary>
public readonly record struct Tally(int Rents, int DaysScored, float Points, int Level, int Augments);
