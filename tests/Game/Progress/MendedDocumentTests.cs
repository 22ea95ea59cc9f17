/*
 * Puts damaged profiles, settings and runs into a preference store, launches the game on it, and
 * checks what the game and the store hold afterwards. Bad values are clamped, replaced or dropped
 * while their neighbours stay, and the text from before a mend is kept under a numbered DAMAGED
 * key. The damage has to be in place before the launch, because reading a document writes its
 * mended form back. One test uses a preferences file on disk; the others set documents in a memory
 * store.
 */
namespace Kelmora.Game.Tests;

/// <summary>A value that play cannot make costs only itself: the game reads the rest of its document at launch.</summary>
public sealed class MendedDocumentTests
{
    private const string Profile = "DATA/savegame.json";
    /// <summary>
    /// Here the DATA prefix runs straight into the file name, while the profile's key has a slash
    /// after it; a lookup with the other spelling would miss.
    /// </summary>
    private const string Settings = "DATAsettings.json";
    private const string Slot = "DATArun_state_0.json";

    [Fact]
    public void A_lone_surrogate_in_one_value_of_the_preferences_file_costs_only_that_document()
    {
        var folder = Directory.CreateTempSubdirectory("pindrel-").FullName;
        // Member order and spacing are those that DocumentJson writes, because the loaded profile
        // is compared with this text exactly.
        const string Kept = "{\"completedBasicTutorial\":true,\"completedRefillTutorial\":false,"
            + "\"completedLandlordTutorial\":false,\"completedPoopTutorial\":false,\"usedUpgrades\":[\"TipJar\"]}";
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName),
            $"{{\"{Profile}\": {System.Text.Json.JsonSerializer.Serialize(Kept)}, "
            + $"\"{Settings}\": \"{{\\\"masterVolume\\\":0.5\\ud800}}\", \"Level\": \"\\ud800\"}}");
        try
        {
            // The game is disposed before its store, and both before the folder is searched and
            // then deleted.
            using (var store = new FilePreferenceStore(folder, new MemoryLog()))
            using (var game = TestGame.Launch(new GameOptions { Store = store }))
            {
                game.ExpectsErrors = true;
                game.Step(2);

                Assert.Equal(Kept, DocumentJson.Write(game.Machine.SaveGameManager.ActiveSave));
                // Settings that cannot be read give the fresh volume of 1, not the 0.5 in the
                // broken text.
                Assert.Equal(1, game.Machine.SettingsManager.ActiveSettings.masterVolume);
                // Dropping the four letters of DATA leaves settings.json, the part of the key that
                // the one error must name.
                Assert.Contains(Settings[4..], Assert.Single(game.Log.Take(LogLevel.Error)));
            }
            // The file as a whole is not set aside, since the damage was confined to values within
            // it.
            Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// In the first row 1.5 comes down to 1 and -0.2 goes up to 0. In the second, 1e39 exceeds the
    /// float range of about 3.4e38 and gives 1, while both neighbours keep their values.
    /// </summary>
    [Theory]
    [InlineData("{\"masterVolume\":1.5,\"musicVolume\":0.25,\"sfxVolume\":-0.2}", 1f, 0.25f, 0f)]
    [InlineData("{\"masterVolume\":0.5,\"musicVolume\":1e39,\"sfxVolume\":0.75}", 0.5f, 1f, 0.75f)]
    public void Each_stored_volume_is_held_to_the_sliders_range_on_its_own(
        string stored, float master, float music, float sfx)
    {
        var store = new MemoryPreferenceStore();
        store.Set(Settings, stored);

        using var game = TestGame.Launch(new GameOptions { Store = store });
        game.Step(2);

        var settings = game.Machine.SettingsManager.ActiveSettings;
        Assert.Equal((master, music, sfx), (settings.masterVolume, settings.musicVolume, settings.sfxVolume));
        // The mended volume must also have reached the mixer, on its logarithmic scale, not just
        // the settings object.
        Assert.Equal(
            AudioManager.LinearToLogVolume(master), AudioManager.MasterMixer.GetParameter("MasterVolume"));
        Assert.Equal(DocumentJson.Write(settings), store.Get(Settings));
        Assert.Equal(stored, store.Get("DAMAGEDsettings.json.1"));
        Assert.Contains("DAMAGEDsettings.json.1", Assert.Single(game.Log.Take(LogLevel.Warning)));
    }

    /// <summary>
    /// A null list counts as empty, and a null entry is skipped. The last row is the control: its
    /// list is sound, so no DAMAGED copy may appear.
    /// </summary>
    [Theory]
    [InlineData("null", "", true)]
    [InlineData("[\"TipJar\",null,\"RecipeRiceOnigiri\"]", "TipJar RecipeRiceOnigiri", true)]
    [InlineData("[\"TipJar\",\"RecipeRiceOnigiri\"]", "TipJar RecipeRiceOnigiri", false)]
    public void A_profile_with_a_bad_list_of_cards_keeps_its_tutorials_done_and_the_cards_it_can(
        string usedUpgrades, string kept, bool isMended)
    {
        var store = new MemoryPreferenceStore();
        store.Set(Profile, "{\"completedBasicTutorial\":true,\"completedRefillTutorial\":true,"
            + $"\"completedLandlordTutorial\":true,\"completedPoopTutorial\":true,\"usedUpgrades\":{usedUpgrades}}}");

        using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });
        game.Tap("Play");
        game.Tap("Slot 0");
        game.Step();
        game.Tap("Start");
        game.RunUntilIn<SpawnCustomersState>();

        var profile = game.Machine.SaveGameManager.ActiveSave;
        Assert.Equal(kept, string.Join(' ', profile.usedUpgrades));
        Assert.False(profile.AllTutorialsActive());
        Assert.Equal(isMended, store.Get("DAMAGED/savegame.json.1") is not null);
    }

    [Fact]
    public void A_run_with_bad_entries_in_its_lists_plays_on_with_only_those_mended_or_dropped()
    {
        var store = new MemoryPreferenceStore();
        using (var before = TestGame.AtTheMainMenu(new GameOptions { Store = store }))
        {
            var saved = new RunState(before.Machine.baseValues) { rerollsLeft = -1 };
            saved.progressState.money = 30;
            saved.progressState.points = -5;
            // An unknown dish, a repeat and a null surround one good price; of the two for
            // RiceOnigiri the first, 20, is kept.
            saved.maxPayForFood = [new("Gone", 5), new("RiceOnigiri", 20), new("RiceOnigiri", 30), null!];
            // Containers are matched by position, so a null one becomes an empty container in its
            // place and the 7 stays third. Null dishes and null order entries just go. The guest
            // whose order is null is dropped, and the other has a patience of 2 cut to 1.
            saved.restaurantSaveState = new RestaurantSaveState
            {
                servings =
                [
                    null!,
                    new() { dishName = "RiceOnigiri", ingredients = ["Rice", null!], price = 24, position = 0.6f,
                        beltSelector = (BeltSelector)5 },
                ],
                containers = [new() { amount = -3 }, null!, new() { amount = 7, currentTimer = -1 }],
                customers =
                [
                    new() { customerName = "Miner(Clone)", seat = 2, patience = 1, order = null! },
                    new() { customerName = "Miner(Clone)", seat = 4, patience = 2,
                        order = [null!, new() { dish = "RiceOnigiri" }] },
                ],
                sushiMatSaveState = null!,
                juices = null!,
            };
            new RunStateManager().SaveRun(0, saved);
            before.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
            before.Machine.SaveGameManager.SaveGame();
        }
        // Taken before the second launch, whose reading replaces the slot's text with the mended
        // one.
        var stored = store.Get(Slot);

        using var game = TestGame.Launch(new GameOptions { Store = store });
        game.PassStartScreen();
        game.StartSlot(0);

        var (floor, run) = (game.Restaurant, game.Run);
        Assert.Equal((30, 0, 0), (run.GetMoney(), run.GetPoints(), run.RerollsLeft));
        Assert.Equal([20], run.MaxPayForDish.Values);
        var dish = Assert.Single(floor.Dishes);
        // Belt number 5 falls back to Serving, while the dish keeps its price of 24.
        Assert.Equal((24, BeltSelector.Serving), (dish.Serving.Price, dish.Belt.beltSelector));
        Assert.Equal([0, 0, 7], floor.Containers.Take(3).Select(container => container.CurrentAmount));
        var miner = Assert.Single(floor.Customers);
        Assert.Equal((4, 1f), (miner.Seat.GetIndex(), miner.GetPatience()));
        Assert.Equal(["RiceOnigiri"], miner.CustomerOrder.GetFoods().Select(food => food.GetId()));
        Assert.Empty(floor.Mat.GetIngredientsOnMat());
        Assert.Equal(stored, store.Get("DAMAGEDrun_state_0.json.1"));
        // Filtered by the word mended, so a warning about something else would not fail the count.
        var warning = Assert.Single(game.Log.Take(LogLevel.Warning), line => line.Contains("mended"));
        Assert.Contains("container.amount -3 became 0", warning);
        game.RunFor(5);
        Assert.True(game.IsIn<SpawnCustomersState>());
    }
}
