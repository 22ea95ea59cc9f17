namespace Kelmora.Playtest;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("balance", "[--runs N] [--seed N] [--fps N]", "measure how bots of each skill fare", BalanceCommand.Run),
        new("gallery", "DIR [--small] [SET...]", "save a 1920 x 1080 (or 1280 x 720) picture of every screen",
            Gallery.Run),
        new("monkey", "[--minutes N] [--seed N]", "try to break runs with pranks", MonkeyCommand.Run),
        new("kills", "[--kills N] [--seed N] [--workers N]", "kill a game while it saves, and check its store",
            KillsCommand.Run),
        new("damage", "[--stores N] [--seed N]", "launch on damaged stores, and check every slot", DamageCommand.Run),
        new("listen", "DIR [--seed N]", "play a run with the real mixer, and measure and save its sound",
            ListenCommand.Run),
        new("bench", Bench.Arguments, "measure speed and memory on a crowded floor", Bench.Run),
        new("scene", "Policy|Home", "open one of the publisher's scenes in the window", SceneViewer.Run),
        new("icon", "FILE.icns|FILE.ico", "write the game's icon for the macOS application or Windows", AppIcon.Run),
        new("macos-minimum", "FOLDER", "print the oldest macOS that the programs in a folder open on", MacMinimum.Run),
    ];

    private static int Main(string[] arguments)
    {
        if (Array.Find(Commands, command => command.Name == arguments.FirstOrDefault()) is { } chosen)
            return chosen.Run(arguments[1..]);

        Console.Error.WriteLine("Usage: ./playtest COMMAND");
        var width = Commands.Max(command => command.Name.Length + command.Arguments.Length) + 3;
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {(command.Name + " " + command.Arguments).PadRight(width)}{command.Purpose}");
        return 2;
    }

    /// <param name="Run">Takes the arguments after the name and gives the exit code.</param>
    private sealed record Command(string Name, string Arguments, string Purpose, Func<string[], int> Run);
}
