/*
 * Runs the content loader over small folders of JSON and SVG written for each test and compares
 * the mistakes it reports. A test writes its files first, usually through WriteSmallRun, then
 * spoils one value with Change or adds a file with Write. Only then does it call Mistakes, which
 * loads the folder inside a temporary World and turns a ContentException into an array of texts.
 * An empty array means that the content loaded, so a test that expects one mistake also proves
 * that the rest of its content raised none.
 */
using System.Text.Json.Nodes;
using Kelmora.Design;

namespace Kelmora.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row of a theory, so no case
    /// sees files written by another. Dispose removes the folder with everything in it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pindrel-content-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Spreads ten mistakes over four files in three folders, so the test fails if the loader stops
    /// at the first bad file or at the first bad field of a file.
    /// </summary>
    [Fact]
    public void Every_mistake_of_every_file_is_reported_at_once_with_its_file_and_field()
    {
        Write("art/dot.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>
            """);
        Write("Ingredients/Rice.json", """
            { "displayName": "Ingredient_Rice", "cost": "one", "factor": 1.5, "isUpgradable": true,
              "containerPicture": "dot", "sushiMatPicture": "dot" }
            """);
        // Rice.json has mistakes of its own, yet only Ghost is expected to be reported here: a
        // reference counts as known when the named file exists, even if that file is faulty.
        Write("Dishes/Roll.json", """
            { "kind": "Recipe", "displayName": "Dish_Roll", "picture": "dot", "ingredients": ["Rice", "Ghost"],
              "colour": "red" }
            """);
        // The object is cut off in the middle, so the JSON parser itself fails. Its wording is not
        // pinned down, which is why the expected text for this file ends after the path.
        Write("Dishes/Half.json", """{ "kind": "Recipe", """);
        // Both references to Roll are expected to pass although Roll.json is faulty. The unknown
        // picture, limit partner, group and variable kind, and the zero maxAmount, give five
        // mistakes from this one file.
        Write("Augments/Odd.json", """
            { "group": "Purple", "maxAmount": 0, "icon": "nowhere", "recipeToUnlock": "Roll",
              "serving": { "priceDelta": 2, "recipe": "Roll" }, "variables": [{ "kind": "Nope" }],
              "limits": [{ "kind": "OneOrTheOther", "other": "Even" }] }
            """);
        // Mistakes are compared by position, so they are put in ordinal order and the expected
        // beginnings must be written in that order too. The order in which the loader finds them
        // does not matter.
        var mistakes = Mistakes().Order(StringComparer.Ordinal).ToArray();

        // The parser's and the system's own words after these beginnings are left out of the comparison.
        string[] beginnings =
        [
            "Augments/Odd.json: group: must be one of Restaurant, Recipe, Pink, Rare, Ingredient, Cyan, Special, "
                + "but is \"Purple\"",
            "Augments/Odd.json: icon: the picture nowhere cannot be read: ",
            "Augments/Odd.json: limits[0].other: must be the name of one of the Augments (Augment), but is \"Even\"",
            "Augments/Odd.json: maxAmount: must be above 0, but is 0",
            "Augments/Odd.json: variables[0].kind: must be one of ",
            "Dishes/Half.json: ",
            "Dishes/Roll.json: colour: there is no such field",
            "Dishes/Roll.json: ingredients[1]: must be the name of one of the Ingredients (Ingredient), "
                + "but is \"Ghost\"",
            "Ingredients/Rice.json: cost: must be a whole number, but is \"one\"",
            "Ingredients/Rice.json: factor: must be a whole number, but is 1.5",
        ];
        // Zip stops at the end of the shorter list, so a surplus or missing mistake would slip
        // through without this count. The message lists what was actually reported.
        Assert.True(beginnings.Length == mistakes.Length, string.Join('\n', mistakes));
        Assert.All(beginnings.Zip(mistakes), pair => Assert.StartsWith(pair.First, pair.Second));
    }

    /// <summary>A small valid run with one value changed, which must be reported and nothing else.</summary>
    [Theory]
    [InlineData("customerBaseTipRatio", "1.5", "customerBaseTipRatio: must be from 0 to 1, but is 1.5")]
    [InlineData("customerBaseTipRatio", "-0.1", "customerBaseTipRatio: must be from 0 to 1, but is -0.1")]
    [InlineData("earlyPayPointBonus", """{ "min": 0, "max": 0 }""", "earlyPayPointBonus.max: must be above 0, but is 0")]
    [InlineData("earlyPayPointBonus", """{ "min": 700, "max": 600 }""",
        "earlyPayPointBonus.min: must be from 0 to 600, but is 700")]
    [InlineData("earlyPayPointBonus", """{ "min": -5, "max": 600 }""",
        "earlyPayPointBonus.min: must be from 0 to 600, but is -5")]
    [InlineData("gameIntensity", """{ "min": 1, "max": 1 }""",
        "gameIntensity.max: must be other than min, since the game divides by max - min, but is 1")]
    [InlineData("gameIntensity", """{ "min": 0, "max": 2 }""", "gameIntensity.min: must be above 0, but is 0")]
    [InlineData("baseDayTimeInSeconds", "0", "baseDayTimeInSeconds: must be above 0, but is 0")]
    [InlineData("rentsNeededForBoss", "0", "rentsNeededForBoss: must be above 0, but is 0")]
    [InlineData("rents", "[0, 20, 30, 40]", "rents[0]: must be above 0, but is 0")]
    [InlineData("rents", "[10, 20, 30]",
        "rents: must be a list of at least 4 rents (rentsNeededForBoss + 2), but is [10,20,30]")]
    public void A_balance_value_outside_its_range_or_a_zero_divisor_is_reported(
        string field, string value, string mistake)
    {
        WriteSmallRun();
        // The value is parsed as JSON rather than stored as text, so "0" becomes a number and
        // "[10, 20, 30]" an array. Otherwise the loader would complain about the type instead of
        // the range.
        Change("Balance/BaseValues.json", json => json[field] = JsonNode.Parse(value));

        // Comparing the whole array demands exactly one mistake. Three rents, for example, fall
        // short of rentsNeededForBoss + 2 = 4, while the row with a zero rent keeps four entries
        // so that only the zero is at fault.
        Assert.Equal([$"Balance/BaseValues.json: {mistake}"], Mistakes());
    }

    [Fact]
    public void A_floor_with_fewer_seats_than_the_first_lesson_needs_is_reported()
    {
        WriteSmallRun();
        // The small run has six seats and is valid, so the change to one is all that can be
        // reported.
        Change("Balance/Floor.json", json => json["seatCount"] = 1);

        Assert.Equal(["Balance/Floor.json: seatCount: must be at least 2, but is 1"], Mistakes());
    }

    [Theory]
    [InlineData("""{ "min": 3, "max": 1 }""", "conditions[0].range.max: must be min or above, but is 1")]
    [InlineData("""{ "min": -1, "max": 4 }""", "conditions[0].range.min: must be 0 or above, but is -1")]
    public void A_condition_range_that_runs_backwards_is_reported(string range, string mistake)
    {
        WriteSmallRun();
        // Adds one augment to a run that is otherwise valid. In this raw string single braces are
        // plain JSON, and only the doubled ones insert the range. From 3 to 1 the blame falls on
        // max, from -1 to 4 on min.
        Write("Augments/Crowd.json", $$"""
            { "group": "Cyan", "maxAmount": 1, "icon": "dot", "serving": { "priceDelta": 1 },
              "conditions": [{ "kind": "NumberOfDishes", "range": {{range}} }] }
            """);

        Assert.Equal([$"Augments/Crowd.json: {mistake}"], Mistakes());
    }

    /// <summary>The least content that loads without a mistake: one ingredient, one dish, its recipe, a run and a
    /// floor.</summary>
    private void WriteSmallRun()
    {
        // The other files name this picture as "dot", so it must exist or each of them would be
        // reported.
        Write("art/dot.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>
            """);
        Write("Ingredients/Rice.json", """
            { "displayName": "Ingredient_Rice", "cost": 30, "factor": 12, "isUpgradable": true,
              "containerPicture": "dot", "sushiMatPicture": "dot" }
            """);
        Write("Dishes/Ball.json", """
            { "kind": "Recipe", "displayName": "Dish_Ball", "picture": "dot", "ingredients": ["Rice", "Rice"] }
            """);
        Write("Augments/RecipeBall.json", """
            { "group": "Recipe", "maxAmount": 1, "icon": "dot", "recipeToUnlock": "Ball",
              "serving": { "priceDelta": 10, "recipe": "Ball" } }
            """);
        // Each value lies inside its range, and the list of four rents is exactly as long as
        // rentsNeededForBoss 2 requires. Raising that number or dropping a rent therefore makes
        // every test that expects a single mistake fail.
        Write("Balance/BaseValues.json", """
            { "baseConveyorSpeed": 130, "sushiMatBaseTime": 0.7, "baseDayTimeInSeconds": 100,
              "bossTimeNumberOfNormalDays": 5, "startingMoney": 900, "containerRefillTime": 4,
              "customerSpawnTickRate": { "x": 8, "y": 6 }, "customerBaseTipRatio": 0.5, "customerPatienceTime": 40,
              "startAugments": ["RecipeBall"], "baseCustomerOrderTokens": [1], "baseRerolls": 5,
              "gameIntensity": { "min": 1, "max": 2 },
              "augmentMaximums": [{ "group": "Recipe", "maximum": 5 }, { "group": "Cyan", "maximum": 2 }],
              "earlyPayPointBonus": { "min": 250, "max": 600 }, "rentsNeededForBoss": 2,
              "rents": [10, 20, 30, 40] }
            """);
        Write("Balance/Floor.json", """
            { "seatCount": 6, "productionBeltSpeed": 2.5,
              "riceCooker": { "product": "Rice", "productionTime": 5, "productionRate": 16, "productionCost": 180 },
              "containers": [{ "ingredient": "Rice", "fillAmount": 12, "canPurchase": false }] }
            """);
    }

    /// <summary>
    /// Loads the folder as it stands at the moment of the call, so files must be written
    /// beforehand. Only a ContentException becomes a result; another exception passes through and
    /// fails the test.
    /// </summary>
    private string[] Mistakes()
    {
        // AddAll takes no arguments, so the folder reaches it through the platform of this World,
        // which must exist before the call and is disposed once the result is built.
        using var world = new World(
            new Platform
            {
                Luck = new Random(1),
                Log = new MemoryLog(),
                Input = new QueuedInput(),
                Screen = new VirtualScreen(),
                ContentFolder = _folder,
            },
            []);
        try
        {
            ContentLoader.AddAll();
            return [];
        }
        catch (ContentException failure)
        {
            return [.. failure.Mistakes];
        }
    }

    /// <summary>
    /// The file must already be there and hold a JSON object, since reading it or AsObject throws
    /// otherwise. The edited object replaces the whole file.
    /// </summary>
    private void Change(string path, Action<JsonObject> change)
    {
        var file = Path.Combine(_folder, path);
        var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        change(json);
        File.WriteAllText(file, json.ToJsonString());
    }

    /// <summary>
    /// Creates the folders on the way to the file, so a test can name a path such as
    /// Dishes/Roll.json without preparing it. An existing file is overwritten.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
