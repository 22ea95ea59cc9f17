namespace Kelmora.Engine;

/// <summary>Everything outside the game. The defaults need no window, no device and no network.</summary>
public sealed class Platform
{
    public static readonly string DefaultContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Feeds <see cref="Chance"/>: the same seed and the same input give the same run.</summary>
    public required Random Luck { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>The folder of the game's content files.</summary>
    public string ContentFolder { get; init; } = DefaultContentFolder;

    /// <summary>The folder for the player's files.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "Pindrel");

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IInputSource Input { get; init; } = new QueuedInput();

    public IScreen Screen { get; init; } = new VirtualScreen();

    public ITypeface Typeface { get; init; } = new BlockTypeface();

    /// <summary>Without one the game is silent; sounds still start and end on time.</summary>
    public ISoundOutput? Sound { get; init; }

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public INetwork Network { get; init; } = new SystemNetwork();

    /// <summary>The current Android activity; none on the desktop.</summary>
    public IAndroidBridge? Android { get; init; }

    /// <summary>Reads a setting such as PINDREL_CHAT_HOST from the environment.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;
}
