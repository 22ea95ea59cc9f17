/*
 * Pins the exact text in which runs, the profile and the settings are stored. Some tests pass
 * objects or hand-written text through DocumentJson; others let a running game write and then look
 * the text up by its key. Names, order and number form are all compared, so renaming or moving a
 * field fails here. Because reading skips names it does not know, a renamed field would also lose
 * its value in documents already stored.
 */
namespace Kelmora.Game.Tests;

public sealed class StoredDocumentTests
{
    /// <summary>
    /// A floor with nothing on it, as text. Three tests share it, since a run stored without a
    /// floor must read the same as a new one.
    /// </summary>
    private const string FreshFloor =
        "{\"servings\":[],\"containers\":[],\"sushiMatSaveState\":{\"ingredientsOnMat\":[]},"
        + "\"customers\":[],\"riceCooker\":{\"timer\":0},\"juices\":{\"readyJuices\":0}}";

    /// <summary>
    /// Without arguments RunState leaves progressState and augments null, whereas the lists of the
    /// floor are empty, not null.
    /// </summary>
    [Fact]
    public void A_fresh_run_is_one_compact_object_of_its_fields_in_order()
    {
        Assert.Equal(
            "{\"dayTime\":0,\"earlyDayEnd\":0,\"currentIntensity\":1,\"allowIntensityChange\":false,\"bossTime\":0,"
            + "\"rerollsLeft\":0,\"experienceState\":{\"Xp\":0,\"Level\":0},\"progressState\":null,\"augments\":null,"
            + $"\"restaurantSaveState\":{FreshFloor},\"maxPayForFood\":[]}}",
            DocumentJson.Write(new RunState()));
    }

    [Fact]
    public void A_saved_run_names_every_member_of_every_record_in_order_and_reads_back_the_same()
    {
        // Values differ from those of a fresh run so that a lost member would show. Those for
        // twitchUser and isTwitchOrder are left alone, and still appear in the text as null and
        // false.
        var run = new RunState(37.5f)
        {
            earlyDayEnd = -0.1f,
            currentIntensity = 1.5f,
            allowIntensityChange = true,
            bossTime = 180,
            rerollsLeft = 3,
            experienceState = new ExperienceState { Xp = 27.25f, Level = 4 },
            progressState = new ProgressState
            {
                money = 12.5f,
                revenue = 300,
                fedGoblins = 9,
                lastRentPaid = 120,
                rentsPaid = 1,
                points = 32,
            },
            augments = ["RecipeRiceOnigiri", "TipJar", "TipJar"],
            restaurantSaveState = new RestaurantSaveState
            {
                servings =
                [
                    new() { dishName = "RiceOnigiri", ingredients = ["Rice", "Rice", "Moss"], price = 24,
                        position = 0.75f, beltSelector = BeltSelector.Serving },
                ],
                containers = [new() { ingredient = "Moss", amount = 3, currentTimer = 0.5f }],
                sushiMatSaveState = new SushiMatSaveState { ingredientsOnMat = ["Rice"] },
                customers =
                [
                    new() { customerName = "Miner(Clone)", seat = 2, patience = 0.3f,
                        order = [new() { dish = "RiceOnigiri" }] },
                ],
                riceCooker = new RiceCookerSaveState { timer = 0.25f },
                juices = new JuicesSaveState { readyJuices = 2 },
            },
            maxPayForFood = [new("RiceOnigiri", 20)],
        };
        // The belt is stored as a number, 0 for Serving, so renumbering the enum would change what
        // stored runs mean.
        const string Stored = "{\"dayTime\":37.5,\"earlyDayEnd\":-0.1,\"currentIntensity\":1.5,"
            + "\"allowIntensityChange\":true,\"bossTime\":180,\"rerollsLeft\":3,\"experienceState\":{\"Xp\":27.25,"
            + "\"Level\":4},\"progressState\":{\"money\":12.5,\"revenue\":300,\"fedGoblins\":9,\"lastRentPaid\":120,"
            + "\"rentsPaid\":1,\"points\":32},\"augments\":[\"RecipeRiceOnigiri\",\"TipJar\",\"TipJar\"],"
            + "\"restaurantSaveState\":{\"servings\":[{\"dishName\":\"RiceOnigiri\",\"ingredients\":[\"Rice\","
            + "\"Rice\",\"Moss\"],\"price\":24,\"position\":0.75,\"beltSelector\":0}],\"containers\":[{\"ingredient\":"
            + "\"Moss\",\"amount\":3,\"currentTimer\":0.5}],\"sushiMatSaveState\":{\"ingredientsOnMat\":[\"Rice\"]},"
            + "\"customers\":[{\"customerName\":\"Miner(Clone)\",\"seat\":2,\"patience\":0.3,\"order\":[{\"dish\":"
            + "\"RiceOnigiri\",\"isTwitchOrder\":false}],\"twitchUser\":null}],\"riceCooker\":{\"timer\":0.25},"
            + "\"juices\":{\"readyJuices\":2}},\"maxPayForFood\":[{\"dishName\":\"RiceOnigiri\",\"maxPrice\":20}]}";

        Assert.Equal(Stored, DocumentJson.Write(run));
        // Reading and writing again must give the same text, which covers the members together.
        // The tuple at the end checks -0.1 and 0.3 directly, two values that binary floats hold
        // only approximately.
        var read = DocumentJson.Read<RunState>(Stored);
        Assert.Equal(Stored, DocumentJson.Write(read));
        Assert.Equal((-0.1f, 0.3f), (read.earlyDayEnd, read.restaurantSaveState.customers[0].patience));
    }

    [Fact]
    public void Reading_skips_unknown_members_and_leaves_missing_ones_fresh()
    {
        // Unknown members stand both at the root and inside a list entry, and Level comes before
        // Xp, so reading must go by name and not by position. Missing are earlyDayEnd,
        // currentIntensity and the floor, which come out as 0, 1 and an empty floor.
        var read = DocumentJson.Read<RunState>(
            "{\"rerollsLeft\":2,\"future\":{\"x\":[1]},\"dayTime\":37.5,\"allowIntensityChange\":false,"
            + "\"bossTime\":0,\"experienceState\":{\"Level\":1,\"Xp\":3},\"progressState\":{\"money\":5,"
            + "\"revenue\":5,\"fedGoblins\":1,\"lastRentPaid\":0,\"rentsPaid\":0,\"points\":0},"
            + "\"augments\":[\"RecipeRiceOnigiri\"],\"maxPayForFood\":[{\"maxPrice\":5,"
            + "\"dishName\":\"RiceOnigiri\",\"note\":1}]}");

        Assert.Equal((37.5f, 2, 1f, 0f), (read.dayTime, read.rerollsLeft, read.currentIntensity, read.earlyDayEnd));
        Assert.Equal(("RiceOnigiri", 5), (read.maxPayForFood[0].dishName, read.maxPayForFood[0].maxPrice));
        Assert.Equal(FreshFloor, DocumentJson.Write(read.restaurantSaveState));
        Assert.Equal((3f, 1), (read.experienceState.Xp, read.experienceState.Level));
    }

    [Fact]
    public void A_new_run_is_stored_from_the_designer_values_under_its_slot()
    {
        using var game = TestGame.AtTheMainMenu();
        var values = game.Machine.baseValues;

        // SaveRun is given no store: it writes to that of the running game, and the slot number
        // becomes part of the key.
        new RunStateManager().SaveRun(2, new RunState(values));

        // The designer values for day length, rerolls, starting money and start augment enter the
        // text; the rest is fixed. Single throws unless there is exactly one start augment, so
        // adding another means changing this test.
        Assert.Equal(
            $"{{\"dayTime\":{values.baseDayTimeInSeconds},\"earlyDayEnd\":0,\"currentIntensity\":1,"
            + $"\"allowIntensityChange\":false,\"bossTime\":0,\"rerollsLeft\":{values.baseRerolls},"
            + "\"experienceState\":{\"Xp\":0,\"Level\":0},\"progressState\":{\"money\":"
            + $"{values.startingMoney},\"revenue\":0,\"fedGoblins\":0,\"lastRentPaid\":0,\"rentsPaid\":0,"
            + $"\"points\":0}},\"augments\":[\"{values.startAugments.Single().Name}\"],"
            + $"\"restaurantSaveState\":{FreshFloor},\"maxPayForFood\":[]}}",
            game.Store.Get("DATArun_state_2.json"));
    }

    [Fact]
    public void The_profile_and_the_settings_are_stored_under_their_own_names()
    {
        using var game = TestGame.Launch();
        // Launching alone stores no settings; the defaults appear within the two steps that
        // follow.
        Assert.Null(game.Store.Get("DATAsettings.json"));
        game.Step(2);
        Assert.Equal("{\"masterVolume\":1,\"musicVolume\":1,\"sfxVolume\":1}", game.Store.Get("DATAsettings.json"));

        var profile = game.Machine.SaveGameManager;
        profile.ActiveSave.completedLandlordTutorial = true;
        // TipJar is added twice but stored once, at the place where it first came.
        foreach (var name in new[] { "TipJar", "RecipeRiceOnigiri", "TipJar" })
            profile.ActiveSave.AddAugmentToUsedUpgrades(game.Augment(name));
        profile.SaveGame();

        Assert.Equal(
            "{\"completedBasicTutorial\":false,\"completedRefillTutorial\":false,\"completedLandlordTutorial\":true,"
            + "\"completedPoopTutorial\":false,\"usedUpgrades\":[\"TipJar\",\"RecipeRiceOnigiri\"]}",
            game.Store.Get("DATA/savegame.json"));
    }
}
