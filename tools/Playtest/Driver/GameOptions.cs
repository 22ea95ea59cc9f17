namespace Kelmora.Playtest;

/// <summary>The outside world of a <see cref="TestGame"/>.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Hand the store of an earlier game on to play a relaunch.</summary>
    public IPreferenceStore? Store { get; init; }

    public IAndroidBridge? Android { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public INetwork Network { get; init; } = new SystemNetwork();

    public ITypeface Typeface { get; init; } = new BlockTypeface();

    /// <summary>Where the sounds go; by default nowhere, and they still start and end on time.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Stands in for the environment's variables.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];
}
