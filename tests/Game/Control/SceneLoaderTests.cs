/*
 * Checks which scene is active and which are loaded while a run is quit.
 */
using Kelmora.Runtime.Game.Control;

namespace Kelmora.Tests.Flow;

public sealed class SceneLoaderTests
{
    [Fact]
    public void Quitting_a_run_hands_the_active_scene_back_to_the_root_before_the_floor_goes()
    {
        using var game = TestGame.OnTheFloor();
        var scenes = game.World.Scenes;
        Assert.Equal((int)Scenes.Restaurant, scenes.Active.Index);

        // Unloading a scene that is not loaded must finish at once and leave the active scene
        // alone.
        var notLoaded = game.Machine.SceneLoader.UnloadScene(Scenes.GameOver);
        Assert.True(notLoaded.IsCompletedSuccessfully);
        Assert.Equal((int)Scenes.Restaurant, scenes.Active.Index);

        game.Pause();
        game.Tap("Quit");
        // The root takes over while the floor is still loaded; the unloading ends later.
        Assert.Equal((int)Scenes.Root, scenes.Active.Index);
        Assert.True(scenes.IsLoaded((int)Scenes.Restaurant));
        game.RunUntilIn<MainMenuState>();
        Assert.False(scenes.IsLoaded((int)Scenes.Restaurant));
    }
}
