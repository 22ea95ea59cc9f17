/*
 * Replaces fragments of a stored run, profile or settings with damaged ones, lets the game read
 * them, and compares the store, the log and the screen with what is expected. A mend rewrites the
 * document and logs a warning; a document beyond mending gives way to its PREVIOUS copy and logs
 * an error. Either way the text as found is kept under a DAMAGED key. Two tables supply most
 * cases; separate tests cover playing on after a mend, the boss flag, deep nesting, a long name
 * and a run without a copy.
 */
using Kelmora.Runtime.Game.Play.HUD;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Game.Tests;

/// <summary>
/// Each value of a stored document is read on its own: one of the wrong kind, or beyond what play can hold, is
/// mended and noted once, and the document is set aside for the copy before it only when what is wrong leaves no
/// run, profile or settings worth keeping.
/// </summary>
public sealed class StoredValueTests
{
    /// <summary>
    /// One document has three keys that differ in their prefix: DATA for the current text, PREVIOUS
    /// for the copy before it, and DAMAGED for text set aside, the last with a number at its end.
    /// </summary>
    private const string Slot = "DATArun_state_0.json";
    private const string PreviousSlot = "PREVIOUSrun_state_0.json";
    private const string Kept = "DAMAGEDrun_state_0.json.1";

    /// <summary>A run as the game writes it: its first rent paid, with a dish on the belt and a miner waiting.</summary>
    private const string Run = "{\"dayTime\":37.5,\"earlyDayEnd\":0,\"currentIntensity\":1,"
        + "\"allowIntensityChange\":false,\"bossTime\":0,\"rerollsLeft\":3,\"experienceState\":{\"Xp\":27.25,"
        + "\"Level\":4},\"progressState\":{\"money\":1022009,\"revenue\":1500000,\"fedGoblins\":90,"
        + "\"lastRentPaid\":30000,\"rentsPaid\":1,\"points\":320},\"augments\":[\"RecipeRiceOnigiri\",\"TipJar\"],"
        + "\"restaurantSaveState\":{\"servings\":[{\"dishName\":\"RiceOnigiri\",\"ingredients\":[\"Rice\",\"Moss\"],"
        + "\"price\":24,\"position\":0.75,\"beltSelector\":0}],\"containers\":[],\"sushiMatSaveState\":"
        + "{\"ingredientsOnMat\":[\"Rice\"]},\"customers\":[{\"customerName\":\"Miner(Clone)\",\"seat\":2,"
        + "\"patience\":0.5,\"order\":[{\"dish\":\"RiceOnigiri\",\"isTwitchOrder\":false}],\"twitchUser\":null}],"
        + "\"riceCooker\":{\"timer\":0.25},\"juices\":{\"readyJuices\":2}},"
        + "\"maxPayForFood\":[{\"dishName\":\"RiceOnigiri\",\"maxPrice\":20}]}";

    /// <summary>
    /// Contains a single closing bracket, so replacing that bracket is enough to append augments to
    /// the list.
    /// </summary>
    private const string Augments = "\"augments\":[\"RecipeRiceOnigiri\",\"TipJar\"]";

    /// <summary>Every recipe of the game, in the order of their names, after the one that a new run starts with.</summary>
    private const string AllRecipes = "\"RecipeRiceOnigiri\",\"RecipeDragonRoll\",\"RecipeEelBowl\",\"RecipeEelNigiri\","
        + "\"RecipeEggNigiri\",\"RecipeGlowSoup\",\"RecipeLavaHotpot\",\"RecipeMushroomMaki\",\"RecipeMushroomSkewer\","
        + "\"RecipeOmeletteRice\",\"RecipePepperTemaki\",\"RecipeRoeGunkan\",\"RecipeSlimeDumplings\","
        + "\"RecipeSlimePudding\",\"RecipeStrawberryJuice\",\"RecipeTreasureBoat\"";

    private const string Order = "{\"dish\":\"RiceOnigiri\",\"isTwitchOrder\":false}";

    private const string Serving = "{\"dishName\":\"RiceOnigiri\",\"ingredients\":[\"Rice\",\"Moss\"],\"price\":24,"
        + "\"position\":0.75,\"beltSelector\":0}";

    private const string Container = "{\"ingredient\":\"Rice\",\"amount\":3,\"currentTimer\":0}";

    /// <summary>
    /// A paid rent on the belt: a dish named Money with one ingredient per bill. The table caps
    /// such a pile at 9,000 bills and lastRentPaid at 3,600,000, which comes to 400 a bill; at that
    /// rate 75 bills make the 30,000 of the run.
    /// </summary>
    private static string Bills(int count) => $"{{\"dishName\":\"Money\",\"ingredients\":[{Times("\"Bill\"", count)}],"
        + "\"price\":0,\"position\":0.5,\"beltSelector\":1}";

    /// <summary>
    /// The separator goes between the copies and not after the last, as a JSON list needs: three
    /// times 7 gives 7,7,7.
    /// </summary>
    private static string Times(string text, int count, string between = ",") =>
        string.Join(between, Enumerable.Repeat(text, count));

    /// <summary>
    /// Depth 3 with brackets gives [[[]]]. With {"x": as the opening, the innermost member has no
    /// value, so the caller turns that piece into {}. In the table the run, its floor and the list
    /// of servings already make three levels: 61 brackets reach level 64 and 65 reach 68, either
    /// side of the limit of 64 that the log names.
    /// </summary>
    private static string Nested(string open, string close, int depth) =>
        string.Concat(Enumerable.Repeat(open, depth)) + string.Concat(Enumerable.Repeat(close, depth));

    /// <summary>The same run an autosave earlier.</summary>
    private static readonly string Previous = Run.Replace("\"money\":1022009", "\"money\":900000");

    /// <summary>
    /// Has to match the run's text exactly, as do the fragments below; the table's test asserts
    /// that before it replaces anything.
    /// </summary>
    private const string Customers = "\"customers\":[{\"customerName\":\"Miner(Clone)\",\"seat\":2,\"patience\":0.5,"
        + "\"order\":[{\"dish\":\"RiceOnigiri\",\"isTwitchOrder\":false}],\"twitchUser\":null}]";

    private const string Servings = "\"servings\":[{\"dishName\":\"RiceOnigiri\",\"ingredients\":[\"Rice\","
        + "\"Moss\"],\"price\":24,\"position\":0.75,\"beltSelector\":0}]";

    private const string Floor = "\"restaurantSaveState\":{" + Servings + ",\"containers\":[],"
        + "\"sushiMatSaveState\":{\"ingredientsOnMat\":[\"Rice\"]}," + Customers + ",\"riceCooker\":{\"timer\":0.25},"
        + "\"juices\":{\"readyJuices\":2}}";

    /// <summary>
    /// What a null floor is mended to: its lists and records are present and empty, not null.
    /// </summary>
    private const string FreshFloor = "\"restaurantSaveState\":{\"servings\":[],\"containers\":[],"
        + "\"sushiMatSaveState\":{\"ingredientsOnMat\":[]},\"customers\":[],\"riceCooker\":{\"timer\":0},"
        + "\"juices\":{\"readyJuices\":0}}";

    /// <summary>
    /// What in <see cref="Run"/> is damaged, and what the store holds after the slot screen has read it: the
    /// mended text, or, for null, the copy before it, with the damaged text set aside.
    /// </summary>
    public static TheoryData<string, string, string?> RunDamage => new()
    {
        // A value of the wrong kind costs only itself, or its entry of a list.
        { "\"rerollsLeft\":3", "\"rerollsLeft\":\"3\"", "\"rerollsLeft\":3" },
        { "\"currentIntensity\":1", "\"currentIntensity\":true", "\"currentIntensity\":1" },
        { Servings, Servings.Replace("\"RiceOnigiri\"", "7"), "\"servings\":[]" },
        { Servings, Servings.Replace("\"RiceOnigiri\"", "\"Rice\\udc00Onigiri\""), "\"servings\":[]" },
        { "\"augments\":[\"RecipeRiceOnigiri\",\"TipJar\"]", "\"augments\":[\"RecipeRiceOnigiri\",\"Tip\\ud800Jar\"]",
            "\"augments\":[\"RecipeRiceOnigiri\"]" },
        { "\"ingredients\":[\"Rice\",\"Moss\"]", "\"ingredients\":[\"Rice\",null,{}]", "\"ingredients\":[\"Rice\"]" },
        { "\"isTwitchOrder\":false", "\"isTwitchOrder\":0", "\"isTwitchOrder\":false" },
        { "\"beltSelector\":0", "\"beltSelector\":2147483648", "\"beltSelector\":0" },
        // What play never writes as null reads as it would be fresh.
        { Floor, "\"restaurantSaveState\":null", FreshFloor },
        { Servings, "\"servings\":null", "\"servings\":[]" },
        { Customers, "\"customers\":null", "\"customers\":[]" },
        { "\"maxPayForFood\":[{\"dishName\":\"RiceOnigiri\",\"maxPrice\":20}]", "\"maxPayForFood\":null",
            "\"maxPayForFood\":[]" },
        // The floor's seats, and a day's or a level's length, bound what a run can hold; a fraction is cut.
        { Customers, Customers.Replace("\"seat\":2", "\"seat\":6"), "\"customers\":[]" },
        { "\"dayTime\":37.5", "\"dayTime\":150", "\"dayTime\":110" },
        { "\"bossTime\":0", "\"bossTime\":900", "\"bossTime\":625" },
        { "\"points\":320", "\"points\":7000", "\"points\":6000" },
        { "\"lastRentPaid\":30000", "\"lastRentPaid\":9000000", "\"lastRentPaid\":3600000" },
        { "\"rerollsLeft\":3", "\"rerollsLeft\":9", "\"rerollsLeft\":5" },
        { "\"readyJuices\":2", "\"readyJuices\":2.5", "\"readyJuices\":2" },
        // Augments are held to what level-ups offer, in the order they were taken: each to its most copies, each
        // group to its most kinds, rivals to the first of them, recipes to the five that the book shows and to those
        // whose ingredients were in use.
        { Augments, Augments.Replace("]", "," + Times("\"QuickMat\"", 50) + "]"),
            Augments.Replace("]", ",\"QuickMat\",\"QuickMat\"]") },
        { Augments, "\"augments\":[\"RecipeRiceOnigiri\",\"BatCourier\",\"BigPot\",\"BulkCrates\",\"QuickMat\","
            + "\"SharpKnife\",\"TipJar\"]",
            "\"augments\":[\"RecipeRiceOnigiri\",\"BatCourier\",\"BigPot\",\"BulkCrates\",\"QuickMat\",\"TipJar\"]" },
        { Augments, Augments.Replace("]", ",\"QuietKitchen\",\"FreshSteam\"]"), Augments.Replace("]", ",\"QuietKitchen\"]") },
        { Augments, $"\"augments\":[{AllRecipes},\"TipJar\"]", "\"augments\":[\"RecipeRiceOnigiri\",\"RecipeEelNigiri\","
            + "\"RecipeEggNigiri\",\"RecipeMushroomMaki\",\"RecipeMushroomSkewer\",\"TipJar\"]" },
        // The boss fight begins only once its rents are paid; a flag reads as numbers do, "TRUE" or 1 included.
        { "\"allowIntensityChange\":false", "\"allowIntensityChange\":\"TRUE\"", "\"allowIntensityChange\":false" },
        { "\"allowIntensityChange\":false", "\"allowIntensityChange\":\"1\"", "\"allowIntensityChange\":false" },
        { "\"allowIntensityChange\":false", "\"allowIntensityChange\":1", "\"allowIntensityChange\":false" },
        { "\"allowIntensityChange\":false", "\"allowIntensityChange\":true", "\"allowIntensityChange\":false" },
        { "\"isTwitchOrder\":false", "\"isTwitchOrder\":\"1\"", "\"isTwitchOrder\":false" },
        { "\"twitchUser\":null", "\"twitchUser\":\"阿丽\"", "\"twitchUser\":null" },
        { "\"currentIntensity\":1", "\"currentIntensity\":0.2", "\"currentIntensity\":1" },
        { "\"currentIntensity\":1", "\"currentIntensity\":7", "\"currentIntensity\":2" },
        // No number that play writes is a negative zero, which would show as "-0".
        { "\"revenue\":1500000", "\"revenue\":-0", "\"revenue\":0" },
        { "\"points\":320", "\"points\":\"-0.0\"", "\"points\":0" },
        { "\"patience\":0.5", "\"patience\":-0e5", "\"patience\":0" },
        // The floor holds so many dishes on its belts, ingredients on its mat, containers, glasses and dishes to an
        // order.
        { Servings, $"\"servings\":[{Times(Serving, 2_000)}]", $"\"servings\":[{Times(Serving, 400)}]" },
        { "[\"Rice\"]}", $"[{Times("\"Rice\"", 13)}]}}", $"[{Times("\"Rice\"", 12)}]}}" },
        { "\"ingredients\":[\"Rice\",\"Moss\"]", $"\"ingredients\":[{Times("\"Moss\"", 20)}]",
            $"\"ingredients\":[{Times("\"Moss\"", 12)}]" },
        // A paid rent rides the belt as a pile of bills, as many as the dearest rent holds.
        { Servings, Servings.Replace("0}]", $"0}},{Bills(75)},{Bills(9_001)}]"),
            Servings.Replace("0}]", $"0}},{Bills(75)},{Bills(9_000)}]") },
        { "\"containers\":[]", $"\"containers\":[{Times(Container, 9)}]", $"\"containers\":[{Times(Container, 8)}]" },
        { "\"readyJuices\":2", "\"readyJuices\":9", "\"readyJuices\":6" },
        { Order, Times(Order, 9), Times(Order, 5) },
        // A value nested deeper than a document goes costs only itself, as it does in the preferences file.
        { Servings, $"\"servings\":[{Nested("[", "]", 61)}]", "\"servings\":[]" },
        { Servings, $"\"servings\":[{Nested("[", "]", 65)}]", "\"servings\":[]" },
        { Servings, $"\"servings\":[{Nested("[", "]", 100_000)}]", "\"servings\":[]" },
        { Servings, $"\"servings\":[{Nested("{\"x\":", "}", 100_000).Replace("{\"x\":}", "{}")}]",
            "\"servings\":[]" },
        { "\"dayTime\":37.5", $"\"future\":{Nested("[", "]", 100_000)},\"dayTime\":37.5", "\"dayTime\":37.5" },
        // A run without what it cannot do without, or holding what no run could, is set aside.
        { "\"allowIntensityChange\":false", "\"allowIntensityChange\":\"yes\"", null },
        { "\"allowIntensityChange\":false", "\"allowIntensityChange\":2", null },
        { "\"money\":1022009", "\"Money\":1022009", null },
        { "\"money\":1022009", "\"money\":null", null },
        { "\"money\":1022009", "\"money\":\"lots\"", null },
        { "\"Level\":4", "\"level\":4", null },
        { "\"augments\":[\"RecipeRiceOnigiri\",\"TipJar\"],", "", null },
        { "\"progressState\":{", "\"progressState\":7,\"lost\":{", null },
        { "\"rentsPaid\":1", "\"rentsPaid\":1e308", null },
        { "\"rentsPaid\":1", "\"rentsPaid\":1000", null },
        { "\"Xp\":27.25", "\"Xp\":1e308", null },
        { "\"Xp\":27.25", "\"Xp\":50000", null },
        { "\"Level\":4", "\"Level\":5000", null },
        { "\"dayTime\":37.5", "\"dayTime\":1e308", null },
        { "\"rerollsLeft\":3", "\"rerollsLeft\":2147483648", null },
        { "\"readyJuices\":2", "\"readyJuices\":-1e300", null },
    };

    /// <summary>
    /// A row gives the sound fragment, its damaged form and the fragment expected in the store. A
    /// value may mend to the very text it replaced, as the text "3" does to the number 3, and the
    /// warning and the DAMAGED copy are still required. Null in the last column means that the run
    /// is given up, for instance when its money is missing; names are case-sensitive, so Money does
    /// not count as money.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunDamage))]
    public void A_damaged_run_is_mended_once_or_set_aside_for_the_copy_before_it(
        string sound, string damaged, string? mended)
    {
        // Replace does nothing when it finds no match, and the row would then test an undamaged
        // run; this makes it fail instead.
        Assert.Contains(sound, Run);
        var text = Run.Replace(sound, damaged);
        var store = new MemoryPreferenceStore();
        // The earlier copy is stored in each case, mended ones included, so a row also fails if
        // the game falls back on the copy when a mend would do.
        store.Set(PreviousSlot, Previous);
        store.Set(Slot, text);
        using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });
        game.ExpectsErrors = true;

        game.Tap("Play");
        // The runs are read as this screen sets up its slots, so the checks wait until it exists.
        game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);

        // No mending row touches the money, so 1022009 on the label means the mended run and
        // 900000 the copy.
        var (read, money) = mended is null ? (Previous, 900000) : (Run.Replace(sound, mended), 1022009);
        // Compared as text, so the run constant must keep the member order, spacing and number
        // form that the game writes.
        Assert.Equal(read, store.Get(Slot));
        Assert.Equal(text, store.Get(Kept));
        Assert.Equal($"1/{game.Machine.baseValues.rentsNeededForBoss} | {money}金",
            World.Require<ChooseSaveGame>().Slots[0].filledSlotContentReferences.progressLabel.Text);
        // The level follows the outcome: a warning when the run was mended, an error when it was
        // given up.
        var noted = game.Log.Take(mended is null ? LogLevel.Error : LogLevel.Warning);
        Assert.Contains(Kept, Assert.Single(noted));

        // Noted once: the store was written mended, so the next reading finds nothing to say.
        World.Require<ChooseSaveGame>().SetupSlots();
        // These checks rely on Take handing out each entry once. One of the two levels has not
        // been taken before, so a stray entry from the first reading would fail here too.
        Assert.Empty(game.Log.Take(LogLevel.Warning));
        Assert.Empty(game.Log.Take(LogLevel.Error));
        Assert.Null(store.Get("DAMAGEDrun_state_0.json.2"));
    }

    [Fact]
    public void A_run_beyond_what_play_makes_shows_and_plays_as_play_could_have_left_it()
    {
        var store = new MemoryPreferenceStore();
        store.Set("DATA/savegame.json", Profile);
        // Combines several excesses in one run: sixteen recipes, fifty copies of QuickMat, a boss
        // flag after five rents, a negative zero and two thousand dishes.
        store.Set(Slot, Run.Replace(Augments, $"\"augments\":[{AllRecipes},{Times("\"QuickMat\"", 50)}]")
            .Replace("\"allowIntensityChange\":false", "\"allowIntensityChange\":\"TRUE\"")
            .Replace("\"rentsPaid\":1", "\"rentsPaid\":5")
            .Replace("\"money\":1022009", "\"money\":-0")
            .Replace(Servings, $"\"servings\":[{Times(Serving, 2_000)}]"));
        using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });

        game.Tap("Play");
        game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);
        Assert.Equal($"5/{game.Machine.baseValues.rentsNeededForBoss} | 0金",
            World.Require<ChooseSaveGame>().Slots[0].filledSlotContentReferences.progressLabel.Text);
        game.Tap("Slot 0");
        game.Step();
        game.Tap("Start");
        game.RunUntilIn<SpawnCustomersState>();

        var (run, floor) = (game.Run, game.Restaurant);
        // Five rents are too few: the rows of the next test refuse the boss at seven and allow it
        // at eight.
        Assert.False(run.IsBossActive());
        Assert.Equal("0金", World.Require<MoneyAndRentSliderHUD>().moneyText.Text);
        // Two of the fifty copies are kept, and the roll time below is the one for those two.
        Assert.Equal(2, run.GetCountOfAugment(game.Augment("QuickMat")));
        Assert.Equal(0.35f, run.GetSushiMatRollTime(floor.CurrentSnapshot), 3);
        // Sixteen recipes were stored, and their order decides which five remain. The table shows
        // the same list: after RecipeRiceOnigiri it passes over RecipeDragonRoll and RecipeEelBowl
        // and takes RecipeEelNigiri, so a recipe whose ingredients were not in use gives its place
        // to a later one.
        Assert.Equal(5, run.GetRecipes().Count);
        Assert.Equal(400, floor.Dishes.Count());
        // Asks for dish 6 where the run has five recipes, so no order may come of it.
        floor.OrderQueue.OnMessageReceived("阿丽", "!order 6");
        Assert.Null(floor.OrderQueue.TakeOrder());
        game.RunFor(5);
        Assert.True(game.IsIn<SpawnCustomersState>());
        // Deleting a run leaves empty text in its slot, so this says that the run is still stored.
        Assert.NotEqual("", store.Get(Slot));
    }

    /// <summary>
    /// Seven and eight rents stand either side of the limit. The flag is spelled differently in
    /// each row, and the rents decide: at eight the text "1" resumes the boss fight, while at seven
    /// and five a flag that also reads as true is turned off.
    /// </summary>
    [Theory]
    [InlineData("\"1\"", 8, true)]
    [InlineData("\"TRUE\"", 7, false)]
    [InlineData("true", 5, false)]
    public void A_stored_boss_fight_goes_on_only_in_a_run_whose_rents_call_the_boss(
        string flag, int rentsPaid, bool isBoss)
    {
        var store = new MemoryPreferenceStore();
        store.Set("DATA/savegame.json", Profile);
        store.Set(Slot, Run.Replace("\"allowIntensityChange\":false", $"\"allowIntensityChange\":{flag}")
            .Replace("\"rentsPaid\":1", $"\"rentsPaid\":{rentsPaid}"));
        using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });

        game.StartSlot(0);
        game.RunFor(5);

        Assert.Equal(isBoss, game.Run.IsBossActive());
        Assert.Equal(rentsPaid, game.Run.GetCountOfRentsPaid());
        Assert.False(game.IsIn<LoadGameWonState>());
        Assert.NotEqual("", store.Get(Slot));
    }

    /// <summary>
    /// The object of the file itself adds a level above the run, so even 65 brackets go past 64 for
    /// the file's reader. At 100,000, a reader that called itself once per level would risk running
    /// out of stack.
    /// </summary>
    [Theory]
    [InlineData(65)]
    [InlineData(100_000)]
    public void A_value_nested_deep_in_the_preferences_file_costs_only_itself_there_and_in_its_document(int depth)
    {
        var folder = Directory.CreateTempSubdirectory("pindrel-").FullName;
        // The run written into the file as an object, not as the text of one, so that the file reads its depth too.
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName),
            $"{{\"{Slot}\": {Run.Replace(Servings, $"\"servings\":[{Nested("[", "]", depth)}]")}}}");
        try
        {
            // The game and the store are disposed as the try block ends, before the folder they
            // use is deleted.
            using var store = new FilePreferenceStore(folder, new MemoryLog());
            using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });

            game.Tap("Play");
            game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);

            Assert.Equal(Run.Replace(Servings, "\"servings\":[]"), store.Get(Slot));
            Assert.Contains("nested deeper than 64", Assert.Single(game.Log.Take(LogLevel.Warning)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_mend_quotes_only_the_start_of_a_long_stored_name()
    {
        var name = new string('x', 100_000);
        var store = new MemoryPreferenceStore();
        // The guest is unknown under this name and is dropped with a warning. Quoting the name
        // whole would take over 100,000 characters, where the last assertion allows 1,000.
        store.Set(Slot, Run.Replace("\"Miner(Clone)\"", $"\"{name}\""));
        using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });
        game.ExpectsErrors = true;

        game.Tap("Play");
        game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);

        Assert.Contains("\"customers\":[]", store.Get(Slot));
        var noted = Assert.Single(game.Log.Take(LogLevel.Warning));
        Assert.InRange(noted.Length, 1, 1_000);
    }

    private const string Profile = "{\"completedBasicTutorial\":true,\"completedRefillTutorial\":true,"
        + "\"completedLandlordTutorial\":true,\"completedPoopTutorial\":true,"
        + "\"usedUpgrades\":[\"TipJar\",\"RecipeRiceOnigiri\"]}";

    /// <summary>
    /// Differs from the profile above in three tutorials and one augment, so falling back on this
    /// copy can be told from a mend.
    /// </summary>
    private const string PreviousProfile = "{\"completedBasicTutorial\":true,\"completedRefillTutorial\":false,"
        + "\"completedLandlordTutorial\":false,\"completedPoopTutorial\":false,\"usedUpgrades\":[\"TipJar\"]}";

    /// <summary>
    /// Neither 0.25 nor 0.75 contains the text 0.5, so each replacement in the table touches one
    /// volume. None of them is 1, the fresh value, so a volume that was reset stands out.
    /// </summary>
    private const string Settings = "{\"masterVolume\":0.5,\"musicVolume\":0.25,\"sfxVolume\":0.75}";

    /// <summary>
    /// Fresh settings have volumes of 1, so a fall-back on this copy cannot be mistaken for a
    /// reset.
    /// </summary>
    private const string PreviousSettings = "{\"masterVolume\":0.5,\"musicVolume\":0.5,\"sfxVolume\":0.5}";

    /// <summary>
    /// Likewise for the profile and the settings, which have no value that they cannot do without: what the store
    /// holds after a launch, or null for the copy before it.
    /// </summary>
    public static TheoryData<string, string, string?> ProfileAndSettingsDamage => new()
    {
        { "/savegame.json", Profile.Replace("\"completedPoopTutorial\":true", "\"completedPoopTutorial\":null"),
            Profile.Replace("\"completedPoopTutorial\":true", "\"completedPoopTutorial\":false") },
        { "/savegame.json", Profile.Replace("\"completedBasicTutorial\":true", "\"completedBasicTutorial\":\"true\""),
            Profile },
        { "/savegame.json", Profile.Replace("[\"TipJar\",", "[\"TipJar\",7,null,"), Profile },
        { "/savegame.json", Profile.Replace("[\"TipJar\",\"RecipeRiceOnigiri\"]", "null"),
            Profile.Replace("\"TipJar\",\"RecipeRiceOnigiri\"", "") },
        { "/savegame.json", Profile.Replace("[\"TipJar\",", "[\"TipJar\",\"TipJar\","), Profile },
        { "/savegame.json", Profile.Replace("\"completedBasicTutorial\":true", "\"completedBasicTutorial\":1"), Profile },
        { "/savegame.json", "{}", null },
        { "settings.json", Settings.Replace("0.5", "\"0.3\""), Settings.Replace("0.5", "0.3") },
        { "settings.json", Settings.Replace("0.25", "null"), Settings.Replace("0.25", "1") },
        { "settings.json", Settings.Replace("0.75", "[0.75]"), Settings.Replace("0.75", "1") },
        { "settings.json", Settings.Replace("\"musicVolume\":0.25,", ""), Settings.Replace("0.25", "1") },
        { "settings.json", Settings.Replace("0.25", "-0"), Settings.Replace("0.25", "0") },
        { "settings.json", "{\"MasterVolume\":0.5}", null },
    };

    /// <summary>
    /// The name is what follows the key's prefix, so the profile's begins with a slash. A flag
    /// written as "true" or 1 is understood, yet still counts as a mend, with a warning and a
    /// DAMAGED copy. A null flag becomes false, and a missing or null volume becomes 1. The copy is
    /// used when no known member is present: in {"MasterVolume":0.5} the name has the wrong case.
    /// </summary>
    [Theory]
    [MemberData(nameof(ProfileAndSettingsDamage))]
    public void A_damaged_profile_or_settings_keeps_every_other_value(string name, string damaged, string? mended)
    {
        var previous = name == "settings.json" ? PreviousSettings : PreviousProfile;
        var store = new MemoryPreferenceStore();
        store.Set("PREVIOUS" + name, previous);
        store.Set("DATA" + name, damaged);

        using (var game = TestGame.Launch(new GameOptions { Store = store }))
        {
            game.ExpectsErrors = true;
            game.Step(2);

            var noted = game.Log.Take(mended is null ? LogLevel.Error : LogLevel.Warning);
            Assert.Contains($"DAMAGED{name}.1", Assert.Single(noted));
        }

        // Checked after the first game is disposed, so that anything it writes while closing is
        // included.
        Assert.Equal(mended ?? previous, store.Get("DATA" + name));
        Assert.Equal(damaged, store.Get($"DAMAGED{name}.1"));
        // Launching again reads the text left by the first launch, and must neither change it nor
        // warn about it.
        using var again = TestGame.Launch(new GameOptions { Store = store });
        again.Step(2);
        Assert.Equal(mended ?? previous, store.Get("DATA" + name));
        Assert.Empty(again.Log.Take(LogLevel.Warning));
    }

    [Fact]
    public void A_run_that_cannot_be_read_and_has_no_copy_before_it_shows_as_damaged_until_it_is_deleted()
    {
        var store = new MemoryPreferenceStore();
        // The changed case makes money missing, and with no PREVIOUS entry in this store there is
        // nothing to fall back on.
        var damaged = Run.Replace("\"money\":1022009", "\"Money\":1022009");
        store.Set(Slot, damaged);
        using var game = TestGame.AtTheMainMenu(new GameOptions { Store = store });
        game.ExpectsErrors = true;
        game.Tap("Play");
        game.RunFor(0.5f);
        var screen = World.Require<ChooseSaveGame>();
        var slot = screen.Slots[0];

        Assert.Contains("progressState.money is missing", Assert.Single(game.Log.Take(LogLevel.Error)));
        // The damaged content shows in place of the empty one, so the slot does not pass for one
        // that never held a run.
        Assert.Equal((false, false, true),
            (slot.filledSlotContent.IsActive, slot.emptySlotContent.IsActive, slot.damagedSlotContent.IsActive));
        game.Tap("Slot 0");
        // A damaged slot can be deleted but not started; once it is deleted, the two buttons trade
        // states.
        Assert.Equal((false, true), (screen.startGameButton.Interactable, screen.deleteGameButton.Interactable));
        screen.SetupSlots();
        Assert.Empty(game.Log.Take(LogLevel.Error));
        // Setting up the slots again logs no new error, and the damaged text stays in the slot
        // until the player deletes it.
        Assert.Equal(damaged, store.Get(Slot));

        game.Tap("Delete");

        Assert.Equal((true, false), (slot.emptySlotContent.IsActive, slot.damagedSlotContent.IsActive));
        Assert.Equal((true, false), (screen.startGameButton.Interactable, screen.deleteGameButton.Interactable));
        // Deletion empties the slot but leaves the copy set aside earlier, so the damaged text
        // remains under its DAMAGED key.
        Assert.Equal(("", damaged), (store.Get(Slot), store.Get(Kept)));
    }
}
