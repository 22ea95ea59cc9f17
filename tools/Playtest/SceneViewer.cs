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
        while (World.Find<GameStateMachine>()?.CurrentState is not GenericSceneLoadedState)
        {
            if (Clock.Frame > TestGame.FramesPerSecond)
                throw new PlayFailure("The game did not reach its start screen.");
            world.Step(1f / TestGame.FramesPerSecond);
        }
        world.Scenes.LoadSingle(name);
        Clock.Scale = 1;
    }

    public static int Run(string[] arguments)
    {
        if (arguments is [var name] && Names.Contains(name))
            return DesktopApp.Run(Store(), world => Open(world, name));
        Console.Error.WriteLine($"Name a scene: {string.Join(" or ", Names)}.");
        return 2;
    }
}
