using Kelmora.Runtime.Game.Control.SceneControl;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Design;

/// <summary>Puts the game together: the scene list and every resource, in a new world.</summary>
public static class Launcher
{
    /// <summary>The game's scenes in the order of their build indices, then the publisher's own.</summary>
    private static readonly SceneDefinition[] SceneList =
    [
        .. Enum.GetValues<Scenes>().Select(scene => new SceneDefinition(scene.ToString(), () => Build(scene))),
        new(PolicyScene.Name, PolicyScene.Build),
        new(HomeScene.Name, HomeScene.Build),
        new(HomeScene.FirstLevel, RootScene.Build),
    ];

    /// <summary>Starts the game on the calling thread; its first step loads the root scene.</summary>
    public static World Launch(Platform platform)
    {
        var world = new World(platform, SceneList);
        try
        {
            AddResources();
        }
        catch
        {
            world.Dispose();
            throw;
        }
        world.Scenes.LoadAdditive((int)Scenes.Root);
        return world;
    }

    /// <summary>The build index of a scene.</summary>
    public static int IndexOf(string name) => Array.FindIndex(SceneList, scene => scene.Name == name);

    private static void AddResources()
    {
        ContentLoader.AddAll();
        Resources.Add(AudioManager.MixerPath, Mixer.Build());
        Resources.Add(BuildInfoSo.ResourcePath, MainMenuScene.BuildInfo());
        FloorContent.Add();
    }

    private static SceneObject Build(Scenes scene) => scene switch
    {
        Scenes.Root => RootScene.Build(),
        Scenes.Menu => MenuScene.Build(),
        Scenes.Restaurant => RestaurantScene.Build(),
        Scenes.UpgradeSelection => UpgradeSelectionScene.Build(),
        Scenes.GameOver => ResultScenes.GameOver(),
        Scenes.RecipeBook => RecipeBookScene.Build(),
        Scenes.Pause => PauseScene.Build(),
        Scenes.GameWon => ResultScenes.GameWon(),
        Scenes.Settings => SettingsScene.Build(),
        Scenes.ChooseSaveGame => ChooseSaveGameScene.Build(),
        Scenes.MainMenu => MainMenuScene.Build(),
        Scenes.Glossar => GlossarScene.Build(),
        Scenes.TwitchSettings => TwitchSettingsScene.Build(),
        Scenes.WhoWeAre => WhoWeAreScene.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(scene)),
    };
}
