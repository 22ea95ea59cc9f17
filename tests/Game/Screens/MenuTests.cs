/*
 * Walks through the menus around a run by tapping their buttons: save slots, pause menu, settings,
 * glossary and result. The tests then compare the labels with the run in memory, the active save
 * and the stored runs. A stored run is reached through a new RunStateManager each time, so what
 * passes between instances is the storage itself and not an object's state.
 */
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.GameOver;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Tests.Screens;

public sealed class MenuTests
{
    [Fact]
    public void A_stored_run_shows_its_progress_and_can_be_deleted_for_a_new_one()
    {
        using var game = TestGame.AtTheMainMenu();
        var stored = new RunState(game.Machine.baseValues);
        (stored.progressState.rentsPaid, stored.progressState.money) = (2, 37.5f);
        // Stored before Play is tapped, so that the slots find the run when they open.
        new RunStateManager().SaveRun(1, stored);
        game.Tap("Play");
        game.RunFor(0.5f);
        var screen = World.Require<ChooseSaveGame>();
        (bool Start, bool Delete) Usable() =>
            (screen.startGameButton.Interactable, screen.deleteGameButton.Interactable);

        // With no slot selected, neither button can be used.
        Assert.Equal((false, false), Usable());
        // The amount is formatted here in the current culture, so the expected separator follows
        // the system that runs the test.
        Assert.Equal(
            $"2/{game.Machine.baseValues.rentsNeededForBoss} | {37.5f}金",
            screen.Slots[1].filledSlotContentReferences.progressLabel.Text);
        game.Tap("Slot 1");
        Assert.Equal((true, true), Usable());
        game.Tap("Delete");
        // The slot stays selected after the deletion: it can still start a run, but has nothing
        // left to delete.
        Assert.Equal((true, false), Usable());
        game.Tap("Start");

        // No rents paid, where the stored run had two, shows that a new run began in slot 1.
        Assert.Equal((1, 0), (game.Machine.activeSaveGameSlotIndex, game.Run.GetCountOfRentsPaid()));
        Assert.Null(new RunStateManager().GetRunState(1));
    }

    [Fact]
    public void The_pause_menu_resumes_after_the_settings_and_a_quit_run_can_be_continued()
    {
        using var game = TestGame.OnTheFloor();
        game.PressBack();
        game.Tap("Settings");
        game.Tap("Back");
        game.Tap("Continue");
        Assert.True(game.IsIn<SpawnCustomersState>());

        game.Run.AddMoney(7);
        var money = game.Run.GetMoney();
        game.PressBack();
        game.Tap("Quit");
        game.RunUntilIn<MainMenuState>();
        // Changes only the run in memory after it was left. If continuing reused that object
        // instead of loading the stored run, the money would be one too high.
        game.Run.AddMoney(1);
        game.StartSlot(0);

        Assert.Equal(money, game.Run.GetMoney());
    }

    [Fact]
    public void The_switches_reach_the_stored_profile_and_the_window()
    {
        using var game = TestGame.AtTheMainMenu();
        game.Tap("Settings");

        // The first tap turns the tutorials off and full screen on, the second turns both back, so
        // the two expected values are always opposite.
        foreach (var isSecondTap in new[] { false, true })
        {
            game.Tap("Tutorials");
            game.Tap("Full screen");
            Assert.Equal(isSecondTap, game.Machine.SaveGameManager.GetSaveFile()!.AllTutorialsActive());
            Assert.Equal(!isSecondTap, game.Screen.IsFullScreen);
        }
    }

    [Fact]
    public void The_hidden_volume_sliders_step_and_stop_at_the_end()
    {
        using var game = TestGame.AtTheMainMenu();
        var settings = game.Machine.SettingsManager.ActiveSettings;
        settings.masterVolume = 0.75f;
        game.Tap("Settings");
        game.RunFor(0.5f);
        Assert.Empty(World.FindAll<Slider>());

        var slider = World.Require<SettingsPanel>().totalVolumeSlider;
        // The slider is hidden in the panel, so the test activates it and lets one frame pass
        // before tapping.
        slider.Object.IsActive = true;
        game.Step();
        // Each tap adds 0.1: from 0.75 to 0.85 and 0.95, then 1.05 is held at 1, where a further
        // tap leaves it. The setting and the fill must agree throughout.
        foreach (var expected in new[] { 0.85f, 0.95f, 1, 1 })
        {
            game.Tap(slider.right);
            Assert.Equal((expected, expected), (settings.masterVolume, slider.fill.FillAmount));
        }
    }

    [Fact]
    public void The_glossary_shows_picked_cards_as_first_copies_and_scrolls_by_its_bar()
    {
        using var game = TestGame.AtTheMainMenu();
        var tipJar = game.Augment("TipJar");
        // The run owns a copy and the profile knows the card. The glossary must still show the
        // description for 0 copies, not the one for the next copy.
        game.Run.AddAugment(tipJar);
        game.Machine.SaveGameManager.ActiveSave.AddAugmentToUsedUpgrades(tipJar);
        game.Tap("Glossary");
        game.RunFor(0.5f);
        var (cards, view) = (World.FindAll<AugmentUiForGlossar>(), World.Require<ScrollView>());

        Assert.Equal(AugmentLoader.GetAllAugments().Count(), cards.Count);
        Assert.Equal(tipJar.GetDescription(0), cards.Single(card => !card.unknownIcon.IsActive).descriptionLabel.Text);
        Assert.Single(cards, card => card.titleLabel.Text != "");
        Assert.Equal(0, view.Progress);
        // The view starts at 0, and this tap on the bar takes it to the halfway point.
        game.Tap("Scroll bar");
        Assert.Equal(0.5f, view.Progress, tolerance: 0.01f);
    }

    [Fact]
    public void The_result_sums_the_run_up_and_empties_its_slot()
    {
        using var game = TestGame.AtTheMainMenu();
        game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        game.StartSlot(2);
        game.Run.PayForFood(game.Run.GetRecipes()[0], 150);
        game.Run.PayRent(120);
        game.Run.IncrementGoblinsFed();
        game.PressBack();
        game.Tap("Continue");
        // Pausing and continuing has left a stored run in slot 2. Without this check, the null
        // after the result could also mean that nothing was ever stored.
        Assert.NotNull(new RunStateManager().GetRunState(2));

        game.Machine.ChangeState<LoadGameOverState>();
        game.RunUntilIn<GameDoneState>();

        var result = World.Require<GameFinishedScreen>();
        Assert.Equal(
            ("150金", "120金", "1"),
            (result.revenueLabel.Text, result.highestRentPaidLabel.Text, result.customersServedLabel.Text));
        Assert.Null(new RunStateManager().GetRunState(2));
        // The active slot falls back from 2 to 0 once the result is shown.
        Assert.Equal(0, game.Machine.activeSaveGameSlotIndex);
    }
}
