namespace Kelmora.Playtest;

/// <summary>The game logged an error, got stuck, or did not offer what a player was about to tap.</summary>
public sealed class PlayFailure(string message) : Exception(message);
