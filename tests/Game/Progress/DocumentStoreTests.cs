/*
 * Checks how the profile, the settings and the run slots fare when their stored texts are deleted,
 * damaged or emptied. A damaged text is reported with one error, and the good copy before it is
 * loaded if there is one. Saving a document twice is what gives it such a copy. Tests that need a
 * restart share one MemoryPreferenceStore between two games: the first is disposed, the store is
 * edited, and the second loads the result.
 */
namespace Kelmora.Game.Tests;

public sealed class DocumentStoreTests
{
    private const string Profile = "DATA/savegame.json";
    private const string Settings = "DATAsettings.json";
    /// <summary>
    /// The profile after the first of two saves, which is the copy to fall back on. It is compared
    /// as exact text, so a new, renamed or reordered field in the saved type must be matched here.
    /// </summary>
    private const string GoodProfile = "{\"completedBasicTutorial\":true,\"completedRefillTutorial\":false,"
        + "\"completedLandlordTutorial\":false,\"completedPoopTutorial\":false,\"usedUpgrades\":[\"TipJar\"]}";
    private const string GoodSettings = "{\"masterVolume\":0.5,\"musicVolume\":1,\"sfxVolume\":1}";
    /// <summary>
    /// The profile after the second save, expected when the settings are the damaged document.
    /// </summary>
    private const string LatestProfile = "{\"completedBasicTutorial\":true,\"completedRefillTutorial\":true,"
        + "\"completedLandlordTutorial\":false,\"completedPoopTutorial\":false,\"usedUpgrades\":[\"TipJar\"]}";
    private const string LatestSettings = "{\"masterVolume\":0.5,\"musicVolume\":0.25,\"sfxVolume\":1}";

    [Fact]
    public void Slots_are_kept_apart_and_clearing_them_leaves_the_profile_and_the_settings()
    {
        using var game = TestGame.AtTheMainMenu();
        var slots = new RunStateManager();
        // Slot 2 is saved twice here and once more below, ending on 4, to show that a save
        // replaces the slot's earlier run and leaves the other slots alone.
        foreach (var slot in new[] { 0, 1, 2, 2 })
            slots.SaveRun(slot, new RunState(game.Machine.baseValues) { rerollsLeft = slot + 1 });
        slots.SaveRun(2, new RunState(game.Machine.baseValues) { rerollsLeft = 4 });
        game.Machine.SaveGameManager.ActiveSave.completedBasicTutorial = true;
        game.Machine.SaveGameManager.SaveGame();
        var (profile, settings) = (game.Store.Get(Profile), game.Store.Get(Settings));

        slots.DeleteRun(1);
        Assert.Equal([1, null, 4], Enumerable.Range(0, 3).Select(slot => slots.GetRunState(slot)?.rerollsLeft));
        Assert.Equal("", game.Store.Get("DATArun_state_1.json"));

        slots.ClearAllRunData();
        Assert.All(Enumerable.Range(0, 3), slot => Assert.Null(slots.GetRunState(slot)));
        Assert.Equal((profile, settings), (game.Store.Get(Profile), game.Store.Get(Settings)));
        Assert.True(game.Machine.SaveGameManager.GetSaveFile()!.completedBasicTutorial);
    }

    /// <summary>
    /// The texts fail in different ways: cut short, a number for a true or false, a bare null, a
    /// word for a number, and a list in place of an object.
    /// </summary>
    [Theory]
    [InlineData(Profile, "{\"completedBasicTutorial\":tru")]
    [InlineData(Profile, "{\"completedBasicTutorial\":2}")]
    [InlineData(Profile, "null")]
    [InlineData(Settings, "{\"masterVolume\":\"loud\"}")]
    [InlineData(Settings, "[1,1,1]")]
    public void A_damaged_profile_or_settings_text_is_set_aside_and_the_game_starts_on_the_copy_before_it(
        string key, string damaged)
    {
        var store = new MemoryPreferenceStore();
        using (var first = TestGame.Launch(new GameOptions { Store = store }))
        {
            first.Step(2);
            first.Machine.SaveGameManager.ActiveSave.completedBasicTutorial = true;
            first.Machine.SaveGameManager.ActiveSave.usedUpgrades.Add("TipJar");
            first.Machine.SaveGameManager.SaveGame();
            first.Machine.SettingsManager.ActiveSettings.masterVolume = 0.5f;
            first.Machine.SettingsManager.SaveSettings();
            first.Machine.SaveGameManager.ActiveSave.completedRefillTutorial = true;
            first.Machine.SaveGameManager.SaveGame();
            first.Machine.SettingsManager.ActiveSettings.musicVolume = 0.25f;
            first.Machine.SettingsManager.SaveSettings();
            // The run is here to show that damage to another document leaves it alone.
            new RunStateManager().SaveRun(0, new RunState(first.Machine.baseValues));
        }
        var run = store.Get("DATArun_state_0.json");
        store.Set(key, damaged);

        using var game = TestGame.Launch(new GameOptions { Store = store });
        game.ExpectsErrors = true;
        game.Step(2);

        // key[4..] drops DATA from the key: DATA/savegame.json becomes DAMAGED/savegame.json.1,
        // and DATAsettings.json becomes DAMAGEDsettings.json.1.
        Assert.Contains($"DAMAGED{key[4..]}.1", Assert.Single(game.Log.Take(LogLevel.Error)));
        Assert.Equal(damaged, store.Get($"DAMAGED{key[4..]}.1"));
        // The damaged document steps back one save while the other keeps its latest.
        var (profile, settings) = key == Profile ? (GoodProfile, LatestSettings) : (LatestProfile, GoodSettings);
        Assert.Equal(profile, DocumentJson.Write(game.Machine.SaveGameManager.ActiveSave));
        Assert.Equal(settings, DocumentJson.Write(game.Machine.SettingsManager.ActiveSettings));
        // The store is compared as well, because the good copy must also be written back under the
        // document's own key.
        Assert.Equal(
            (profile, settings, run),
            (store.Get(Profile), store.Get(Settings), store.Get("DATArun_state_0.json")));
    }

    [Fact]
    public void A_damaged_document_without_a_good_copy_before_it_starts_afresh_and_a_second_one_is_kept_too()
    {
        var store = new MemoryPreferenceStore();
        store.Set(Profile, "{");
        using (var first = TestGame.Launch(new GameOptions { Store = store }))
        {
            first.ExpectsErrors = true;
            first.Step();
            Assert.True(first.Machine.SaveGameManager.ActiveSave.AllTutorialsActive());
        }
        store.Set(Profile, "[");

        using var game = TestGame.Launch(new GameOptions { Store = store });
        game.ExpectsErrors = true;
        game.Step();

        Assert.Single(game.Log.Take(LogLevel.Error));
        // The number at the end counts up, so the second damaged text does not overwrite the
        // first.
        Assert.Equal(("{", "["), (store.Get("DAMAGED/savegame.json.1"), store.Get("DAMAGED/savegame.json.2")));
        // It stays until the profile is next saved, and is not kept twice however often it is read.
        Assert.Equal("[", store.Get(Profile));
        Assert.Null(store.Get("DAMAGED/savegame.json.3"));
    }

    /// <summary>
    /// Each row leaves well-formed JSON that still makes no playable run: no augments, none that is
    /// known, no list of them, no progress state under its own name, or no experience.
    /// </summary>
    [Theory]
    [InlineData("\"augments\":[\"RecipeRiceOnigiri\"]", "\"augments\":[]")]
    [InlineData("\"augments\":[\"RecipeRiceOnigiri\"]", "\"augments\":[\"Gone\",null]")]
    [InlineData("\"augments\":[\"RecipeRiceOnigiri\"]", "\"augments\":null")]
    [InlineData("\"progressState\":{", "\"lostState\":{")]
    [InlineData("\"experienceState\":{\"Xp\":0,\"Level\":0}", "\"experienceState\":null")]
    public void A_run_without_its_books_its_experience_or_a_recipe_is_damaged(string sound, string broken)
    {
        using var game = TestGame.AtTheMainMenu();
        var slots = new RunStateManager();
        var run = new RunState(game.Machine.baseValues);
        run.restaurantSaveState.servings = [new() { dishName = "RiceOnigiri", beltSelector = BeltSelector.Production }];
        slots.SaveRun(0, run);
        var text = game.Store.Get("DATArun_state_0.json")!;
        // Replace changes nothing when the text it seeks is absent, so this makes sure the run
        // really gets broken.
        Assert.Contains(sound, text);
        game.Store.Set("DATArun_state_0.json", text.Replace(sound, broken));
        game.ExpectsErrors = true;

        // The run was saved once and has no copy before it, so the slot reads as having no run.
        Assert.Null(slots.GetRunState(0));
        Assert.Single(game.Log.Take(LogLevel.Error));
    }

    [Theory]
    [InlineData("DATArun_state_1.json")]
    [InlineData(Profile)]
    public void A_document_emptied_beside_a_good_copy_before_it_is_that_copy_and_a_new_run_does_not_overwrite_it(
        string key)
    {
        var store = new MemoryPreferenceStore();
        using (var first = TestGame.AtTheMainMenu(new GameOptions { Store = store }))
        {
            first.Machine.SaveGameManager.ActiveSave.completedBasicTutorial = true;
            first.Machine.SaveGameManager.SaveGame();
            first.Machine.SaveGameManager.ActiveSave.completedRefillTutorial = true;
            first.Machine.SaveGameManager.SaveGame();
            // The rerolls differ between the two saves, so the number read back tells which copy
            // was loaded: 1 is the earlier, 2 the latest.
            new RunStateManager().SaveRun(1, new RunState(first.Machine.baseValues) { rerollsLeft = 1 });
            new RunStateManager().SaveRun(1, new RunState(first.Machine.baseValues) { rerollsLeft = 2 });
        }
        store.Set(key, "");

        using var game = TestGame.Launch(new GameOptions { Store = store });
        game.ExpectsErrors = true;
        game.PassStartScreen();
        game.Tap("Play");
        game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);

        // Slot 1 must count as taken in the menu, or a new run started there would overwrite the
        // good copy.
        Assert.True(World.Require<ChooseSaveGame>().Slots[1].HasRun());
        Assert.Equal(key == Profile ? 2 : 1, new RunStateManager().GetRunState(1)!.rerollsLeft);
        // Both saves have the basic tutorial done, so this holds whichever document was emptied.
        Assert.True(game.Machine.SaveGameManager.ActiveSave.completedBasicTutorial);
        Assert.Single(game.Log.Take(LogLevel.Error));
    }
}
