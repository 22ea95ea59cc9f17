/*
 * Checks which scenes are loaded, and whether the clock runs, from launch through the main menu
 * and its screens. A screen opened from the menu replaces the menu's scene and stops time; going
 * back restores both.
 */
using Kelmora.Runtime.Game.Control;

namespace Kelmora.Tests.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void Launch_shows_the_start_screen_over_the_menu_backdrop_with_the_game_standing_still()
    {
        using var game = TestGame.Launch();
        // Set before the first step, so that the state changes of the launch are kept in the log.
        game.Log.KeepsInfo = true;

        game.Step(3);

        // The exact list also rules out any further change of state within the three frames.
        Assert.Equal(
            ["ChangeState: LoadGameState", "ChangeState: GenericSceneLoadedState"],
            game.Log.Take(LogLevel.Info).Where(line => line.StartsWith("ChangeState: ", StringComparison.Ordinal)));
        Assert.Equal(Scenes.WhoWeAre, game.Machine.Get<GenericSceneLoadedState>().sceneToLoad);
        Assert.Equal([Scenes.Root, Scenes.Menu, Scenes.WhoWeAre], LoadedScenes(game));
        Assert.Equal(0, Clock.Scale);
        // The back key must not skip the start screen.
        game.PressBack();
        Assert.True(game.IsIn<GenericSceneLoadedState>());

        game.PassStartScreen();
        game.Step();
        Assert.Equal([Scenes.Root, Scenes.Menu, Scenes.MainMenu], LoadedScenes(game));
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("Play", Scenes.ChooseSaveGame)]
    [InlineData("Settings", Scenes.Settings)]
    [InlineData("Glossary", Scenes.Glossar)]
    public void A_screen_of_the_main_menu_stops_the_clock_and_its_back_sign_returns(string sign, Scenes screen)
    {
        using var game = TestGame.AtTheMainMenu();

        game.Tap(sign);
        game.Step();
        // Loaded scenes come sorted by their enum value, so the expected list has to be in that
        // order, whatever order they were loaded in.
        Assert.Equal([Scenes.Root, Scenes.Menu, screen], LoadedScenes(game));
        Assert.Equal(0, Clock.Scale);

        game.Tap("Back");
        game.Step();
        Assert.True(game.IsIn<MainMenuState>());
        Assert.Equal([Scenes.Root, Scenes.Menu, Scenes.MainMenu], LoadedScenes(game));
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>The game's scenes that are loaded, leaving out the one of what outlives scene loads.</summary>
    private static Scenes[] LoadedScenes(TestGame game) =>
        [.. game.World.Scenes.Loaded.Where(scene => scene.Index >= 0).Select(scene => (Scenes)scene.Index).Order()];
}
