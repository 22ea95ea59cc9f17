using Kelmora.Design;

namespace Kelmora.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pindrel-content-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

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
        Write("Dishes/Roll.json", """
            { "kind": "Recipe", "displayName": "Dish_Roll", "picture": "dot", "ingredients": ["Rice", "Ghost"],
              "colour": "red" }
            """);
        Write("Dishes/Half.json", """{ "kind": "Recipe", """);
        Write("Augments/Odd.json", """
            { "group": "Purple", "maxAmount": 0, "icon": "nowhere", "recipeToUnlock": "Roll",
              "serving": { "priceDelta": 2, "recipe": "Roll" }, "variables": [{ "kind": "Nope" }],
              "limits": [{ "kind": "OneOrTheOther", "other": "Even" }] }
            """);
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

        var failure = Assert.Throws<ContentException>(ContentLoader.AddAll);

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
        var mistakes = failure.Mistakes.Order(StringComparer.Ordinal).ToArray();
        Assert.True(beginnings.Length == mistakes.Length, string.Join('\n', mistakes));
        Assert.All(beginnings.Zip(mistakes), pair => Assert.StartsWith(pair.First, pair.Second));
    }

    private void Write(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
