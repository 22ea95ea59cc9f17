using Kelmora.Design;
using Kelmora.Desktop;

namespace Kelmora.Playtest;

/// <summary>Opens one of the publisher's scenes, which the game's own flow never reaches.</summary>
public static class SceneViewer
{
    private static readonly string[] Names = [PolicyScene.Name, HomeScene.Name];

    /// <summary>A store that wants every channel widget.</summary>
    public static StandInActivity Store() => new()
    {
        Replies = { ["SetGameName"] = "品德乐食堂", ["SetEmail"] = "support" },
    };

    /// <summary>Lets the game start, for the sake of its texts, and then replaces it with the scene.</summary>
    public static void Open(World world, string name)
    {
        var opener = OpenOnStart(world, name);
        while (!opener.HasOpened)
        {
            if (Clock.Frame > TestGame.FramesPerSecond)
                throw new PlayFailure("The game did not reach its start screen.");
            world.Step(1f / TestGame.FramesPerSecond);
        }
    }

    public static int Run(string[] arguments)
    {
        if (arguments is [var name] && Names.Contains(name))
            return DesktopApp.Run(Store(), world => OpenOnStart(world, name));
        Console.Error.WriteLine($"Name a scene: {string.Join(" or ", Names)}.");
        return 2;
    }

    /// <summary>Opens the scene on the frame that reaches the start screen; the window's own frames drive it.</summary>
    private static SceneOpener OpenOnStart(World world, string name)
    {
        var holder = new SceneObject(nameof(SceneOpener));
        world.Scenes.KeepAcrossLoads(holder);
        return holder.Add(new SceneOpener(name));
    }
}
