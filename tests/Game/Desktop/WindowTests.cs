using System.Text.Json;
using SkiaSharp;

namespace Kelmora.Game.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>In a list of controls to locate, stands for pressing the pause key.</summary>
    private const string PauseKey = "Escape";

    // Taller than 16:9, so that every click has to allow for the bars.
    private static readonly Resolution WindowSize = new(1280, 900);

    [LinuxFact]
    public void The_real_window_is_clicked_to_the_main_menu_and_quits_cleanly()
    {
        var pixels = Locate("Enter", "Quit");
        using var game = OpenMainMenu(pixels[0]);

        game.Until(() => game.Process.HasExited, () => game.Click(pixels[1]));

        Assert.Equal(0, game.Process.ExitCode);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [LinuxFact]
    public void The_real_window_is_clicked_into_a_run()
    {
        var pixels = Locate("Enter", "Play", "Slot 0", "Start");
        using var game = OpenMainMenu(pixels[0]);

        game.Until(() => game.HasEntered<ChooseSaveGameState>(), () => game.Click(pixels[1]));
        game.Until(() => game.HasEntered<ExplainCustomersState>(), () => game.Click(pixels[2], pixels[3]));

        AssertPictureIsDrawn(game);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [LinuxFact]
    public void A_run_paused_in_the_real_window_is_in_the_preferences_file_and_continues_from_the_slot()
    {
        var pixels = Locate(
            "Enter", "Settings", "Tutorials", "Back", "Play", "Slot 0", "Start", PauseKey, "Quit", "Play", "Slot 0");
        using var game = OpenMainMenu(pixels[0]);
        game.Until(() => game.HasEntered<SettingsState>(), () => game.Click(pixels[1]));
        game.Click(pixels[2]);
        game.Until(() => Stored(game, "DATA/savegame.json").Contains("\"completedBasicTutorial\":true"));
        game.Until(() => game.Times<MainMenuState>() == 2, () => game.Click(pixels[3]));
        game.Until(() => game.HasEntered<ChooseSaveGameState>(), () => game.Click(pixels[4]));
        game.Until(() => game.HasEntered<SpawnCustomersState>(), () => game.Click(pixels[5], pixels[6]));

        game.Until(() => game.HasEntered<PauseMenuState>(), () => game.XDoTool("key", "Escape"));
        game.Until(() => Stored(game, "DATArun_state_0.json").Contains("\"rentsPaid\":0"));
        game.Until(() => game.Times<MainMenuState>() == 3, () => game.Click(pixels[8]));
        game.Until(() => game.Times<ChooseSaveGameState>() == 2, () => game.Click(pixels[9]));

        AssertPictureIsDrawn(game);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line() =>
        AssertRefuses(new RealGame(hasDisplay: false), "display");

    [LinuxFact]
    public void Without_a_Chinese_font_the_game_says_so_in_one_line() =>
        AssertRefuses(new RealGame(hasFonts: false), "font");

    /// <summary>Taps through a game without a window, to learn the pixel of each control on the way.</summary>
    private static Vector2[] Locate(params string[] controls)
    {
        using var guide = TestGame.Launch();
        guide.Screen.Size = WindowSize;
        return Array.ConvertAll(controls, control =>
        {
            guide.RunFor(4);
            if (control == PauseKey)
            {
                guide.PressBack();
                return Vector2.Zero;
            }
            var point = guide.FindTapPoint(guide.FindTappable(control)
                ?? throw new PlayFailure($"No {control} can be tapped in {guide.Machine.CurrentState}."))!.Value;
            guide.TapAt(point);
            return Camera.WorldToScreen(point);
        });
    }

    private static RealGame OpenMainMenu(Vector2 enter)
    {
        var game = new RealGame();
        try
        {
            game.Until(() => game.HasEntered<GenericSceneLoadedState>());
            var window = game.XDoTool("search", "--name", "Pindrel").Split('\n')[0];
            game.XDoTool("windowmove", window, "0", "0");
            game.XDoTool("windowsize", "--sync", window, $"{WindowSize.Width}", $"{WindowSize.Height}");
            game.Until(() => game.HasEntered<MainMenuState>(), () => game.Click(enter));
            AssertPictureIsDrawn(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A value of the preferences file in the game's data folder, as the game last replaced it.</summary>
    private static string Stored(RealGame game, string key)
    {
        if (game.Files(FilePreferenceStore.FileName) is not [var file])
            return "";
        using var values = JsonDocument.Parse(File.ReadAllText(file));
        return values.RootElement.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
    }

    private static void AssertRefuses(RealGame game, string missing)
    {
        using (game)
        {
            game.Until(() => game.Process.HasExited);
            Assert.Equal(1, game.Process.ExitCode);
            Assert.Contains(missing, Assert.Single(game.Process.StandardError.ReadToEnd().Trim().Split('\n')));
        }
    }

    private static void AssertPictureIsDrawn(RealGame game)
    {
        SKBitmap? picture = null;
        Array.ForEach(game.Files("*.png"), File.Delete);
        game.Until(
            () => game.Files("*.png") is [var file, ..] && (picture = SKBitmap.Decode(file)) is not null,
            () => game.XDoTool("key", "F12"));
        using (picture)
        {
            Assert.Equal(WindowSize, new Resolution(picture!.Width, picture.Height));
            Assert.Equal(SKColors.Black, picture.GetPixel(WindowSize.Width / 2, 10));
            Assert.True(picture.Pixels.Distinct().Count() > 5000, "The picture is blank.");
        }
    }
}
