/*
 * Checks the game's augments, customers and bosses as loaded from its content, not samples made
 * for the tests. One test looks for rules that no content uses, two lay out cards and boss lines
 * in the player's typeface, and one compares the numbers typed into card texts with the augments'
 * JSON files. Each test starts a game first, then gathers its findings in a list and asserts at
 * the end, so one run reports them all.
 */
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kelmora.Design;
using Kelmora.Runtime.Game.Play.Customer.Configuration;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Augments.Conditions.DishFilters;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.Description;
using Kelmora.Runtime.Game.Run.Augments.Limits;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Run.Augments.SushiMat;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Tests.Content;

/// <summary>The designer's catalogue as a whole: its size, its reach over the rules, and its cards.</summary>
public sealed partial class CatalogueTests
{
    /// <summary>
    /// Each read loads the augments afresh into a new array, and the tests here read it only once
    /// their game exists.
    /// </summary>
    private static Augment[] Augments => [.. AugmentLoader.GetAllAugments().Cast<Augment>()];

    private static CustomerConfig[] Customers => Resources.LoadAll<CustomerConfig>("Customers");

    [Fact]
    public void Every_rule_an_augment_or_customer_can_name_is_named_by_one()
    {
        using var game = TestGame.AtTheMainMenu();
        var parts = Augments.SelectMany(augment => augment.AllInChildren<Component>()).ToArray();
        var restaurant = Augments.Select(augment => augment.GetRestaurantUpgrade()).ToArray();
        var customer = Augments.Select(augment => augment.GetCustomerDelta()).ToArray();
        var serving = Augments.SelectMany(augment => augment.GetServingDelta()).ToArray();
        List<string> unused = [];

        // Restaurant and customer upgrades are plain fields, so reflection covers new ones by
        // itself. Serving upgrades give their values through methods and are asked for one by one
        // below.
        unused.AddRange(UnusedFields(restaurant));
        unused.AddRange(UnusedFields(customer));
        Expect(serving.Any(upgrade => upgrade.GetDelta().GetPriceDelta() != 0), "price delta");
        Expect(serving.Any(upgrade => upgrade.GetDelta().GetMultiplierDelta() != 0), "multiplier delta");
        Expect(serving.OfType<ServingUpgradeComponent>().Any(upgrade => upgrade.isLimitedToSpecificRecipe), "recipe");
        Expect(Augments.Any(augment => augment.hasRecipeUnlock), "recipe unlock");
        // A new class of one of these kinds fails here until some augment carries it, and the enum
        // loops below do the same for a new enum value.
        foreach (var kind in KindsOf(typeof(IAugmentUsageCondition), typeof(INumberOfDishesFilter),
                     typeof(AugmentLimitComponent), typeof(StringVariable)))
            Expect(parts.Any(kind.IsInstanceOfType), kind.Name);
        foreach (var type in Enum.GetValues<RestaurantUpgradeTypes>())
        {
            Expect(parts.OfType<RestaurantStringVariable>()
                .Any(variable => variable.upgradeType == type), $"{type} text");
        }
        foreach (var half in Enum.GetValues<PriceOrMultiplier>())
        {
            Expect(parts.OfType<ServingUpgradeStringVariable>()
                .Any(variable => variable.priceOrMultiplier == half), $"{half} text");
        }
        foreach (var mark in Enum.GetValues<IngredientOnMatVisualFeedbackType>())
        {
            Expect(parts.OfType<IngredientOnMatVisualFeedbackComponent>()
                .Any(feedback => feedback.feedbackToApplyOnCondition == mark), $"{mark} mark");
        }
        var orders = Customers.SelectMany(type => type.AllInChildren<IOrderComponent>()).ToArray();
        foreach (var kind in KindsOf(typeof(IOrderComponent)))
            Expect(orders.Any(kind.IsInstanceOfType), kind.Name);

        Assert.Empty(unused);

        // Notes the name instead of failing at once, so that the final assertion lists everything
        // unused.
        void Expect(bool used, string what)
        {
            if (!used)
                unused.Add(what);
        }
    }

    [Fact]
    public void Every_card_reads_in_its_frame_at_one_copy_and_at_its_maximum()
    {
        // Measured in the typeface that the player sees, whose digits and signs are not the stand-in's.
        using var font = Kelmora.Desktop.ChineseFont.Find();
        using var game = TestGame.AtTheMainMenu(new GameOptions { Typeface = font! });
        // One card serves for all augments; setting its texts is enough to get a new layout.
        var card = new AugmentCard(1);
        var (title, text) = (card.Title, card.Description);
        List<string> faults = [];

        foreach (var augment in Augments)
        {
            // Distinct keeps an augment with a maximum of 1 from being checked twice.
            // GetDescription counts from zero, so the first copy is asked for as 0.
            foreach (var copy in new[] { 1, augment.maxAmount }.Distinct())
            {
                (title.Text, text.Text) = (augment.GetTitle(), augment.GetDescription(copy - 1));
                // Two line breaks in the text mean three lines. More in the layout means that it
                // had to wrap a line by itself.
                var lines = text.Text.Count(character => character == '\n') + 1;
                // A layout font smaller than the label's own means that the text was shrunk to
                // fit, which counts as too long even though it fits.
                if (title.Layout.FontSize < title.FontSize || !title.Layout.Fits)
                    faults.Add($"{augment.Name}: the title is too long");
                if (!text.Layout.Fits || text.Layout.FontSize < text.FontSize)
                    faults.Add($"{augment.Name} at {copy}: the text is too long");
                else if (text.Layout.LineCount != lines)
                    faults.Add($"{augment.Name} at {copy}: a line breaks where the text does not say so");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_boss_enters_with_a_line_broken_where_it_was_written_to_break()
    {
        using var font = Kelmora.Desktop.ChineseFont.Find();
        using var game = TestGame.AtTheMainMenu(new GameOptions { Typeface = font! });
        List<string> faults = [];

        foreach (var look in Resources.LoadAll<BossLook>(BossLook.Folder))
        {
            var boss = BossTemplate.Build(look.Name, look);
            // Single relies on the boss having exactly one wrapping label, the one for its
            // entrance line, and throws otherwise. Inactive labels are searched too, so the line
            // is found even while hidden.
            var line = boss.AllInChildren<Label>(includeInactive: true).Single(label => label.Wraps);
            line.Text = LocalizationManager.Ins.GetLocalizedText(look.entranceKey);
            // The same test as for the cards: no shrinking, no overflow, and as many lines as the
            // text has breaks plus one.
            if (!line.Layout.Fits || line.Layout.FontSize < line.FontSize
                || line.Layout.LineCount != line.Text.Count(character => character == '\n') + 1)
                faults.Add(look.Name);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Percentages change with balance, so they come only from the augment's variables. What a card may type in
    /// is a count that its own rules fix: a threshold as the player reads it, a number of dishes in an order, and a
    /// recipe's multiplier, which its ingredients fix.
    /// </summary>
    [Fact]
    public void What_a_card_types_in_is_what_its_rules_hold()
    {
        // The game has to be on the floor because the size of the menu is read from the current
        // run.
        using var game = TestGame.OnTheFloor();
        var folder = Path.Combine(game.World.Platform.ContentFolder, "Augments");
        List<string> faults = [];

        foreach (var augment in Augments)
        {
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, augment.Name + ".json")))!;
            var held = CountsHeldBy(file, game.Run.GetMaxAmountOfRecipes());
            // This is the raw text, with its placeholders and tags still in it, so numbers filled
            // in by variables cannot be mistaken for typed ones.
            var text = LocalizationManager.Ins.GetLocalizedText(augment.Name + "_Description");
            if (augment.recipeToUnlock is RecipeDish recipe)
            {
                if (!SameIngredients(augment, text, recipe))
                    faults.Add($"{augment.Name}: its list is not what goes into {recipe.Name}");
                // The multiplier is the sum of the ingredients' factors: factors 1, 1 and 2 allow
                // the card to say 4.
                held.Add(recipe.ingredients.Sum(ingredient => ingredient.factor));
            }
            // Tags go first, since a number or percent sign inside one is not shown to the player.
            // Then each placeholder goes together with its "×2", which SameIngredients has
            // checked. From "{2}×2、{3} <b>4</b>" only the 4 is left to check. A percent sign typed
            // after a placeholder stays and is reported.
            var typed = Placeholder().Replace(IngredientCount().Replace(Regex.Replace(text, "<[^>]*>", ""), ""), "");
            if (typed.Contains('%'))
                faults.Add($"{augment.Name}: a percentage typed in");
            // Only runs of digits are read, so a typed 1.5 would count as 1 and 5, and both would
            // have to be in the rules.
            foreach (Match number in Number().Matches(typed))
            {
                if (!held.Contains(int.Parse(number.Value)))
                    faults.Add($"{augment.Name}: {number.Value} is nowhere in its rules");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A recipe's card lists its ingredients as "{2}×2、{3}": the variable's name, and how often.</summary>
    private static bool SameIngredients(Augment augment, string text, RecipeDish recipe)
    {
        // A placeholder's number is an index into this list, so the order of the variables on the
        // augment matters, and a number past the end throws.
        var variables = augment.Object.All<StringVariable>();
        // "{2}×2、{3}" becomes the entries (2, 2) and (3, 1), as a missing count means once.
        // Placeholders for other kinds of variable are dropped, and the rest are repeated by their
        // count: the name from variable 2 twice, that from variable 3 once.
        var listed = IngredientCount().Matches(text)
            .Select(match => (
                Index: int.Parse(match.Groups[1].Value),
                Times: match.Groups[2].Success ? int.Parse(match.Groups[2].Value) : 1))
            .Where(entry => variables[entry.Index] is IngredientNameStringVariable)
            .SelectMany(entry =>
                Enumerable.Repeat(((IngredientNameStringVariable)variables[entry.Index]).ingredient.Name, entry.Times));
        // Both sides are sorted, so the card may list the ingredients in any order, but each must
        // appear as often as in the recipe.
        return listed.Order().SequenceEqual(recipe.ingredients.Select(ingredient => ingredient.Name).Order());
    }

    /// <summary>
    /// Collects the whole numbers that the augment's JSON gives its card the right to type. Missing
    /// keys yield null and add nothing, so an augment without conditions, customer or limits gives
    /// an empty set.
    /// </summary>
    private static HashSet<int> CountsHeldBy(JsonNode file, int menuSize)
    {
        HashSet<int> held = [];
        foreach (var condition in file["conditions"]?.AsArray() ?? [])
        {
            var threshold = (int?)condition!["threshold"] ?? (int?)condition["ingredientThreshold"];
            // Strict comparisons are turned into the number the player reads: "Bigger" than 2 is
            // "3 or more", so 3 is held, and "Smaller" than 5 holds 4. Other comparisons keep the
            // threshold as it is.
            var shift = (string?)condition["comparisonCondition"] switch
            {
                "Bigger" => 1,
                "Smaller" => -1,
                _ => 0,
            };
            if (threshold is { } count)
                held.Add(count + shift);
            if ((int?)condition["range"]?["max"] is { } most)
                held.Add(most);
        }
        if ((int?)file["customer"]?["servingPerOrderToken"] is { } dishes)
            held.Add(dishes);
        if ((string?)file["customer"]?["toUnlockCustomer"] is { } type)
        {
            // A customer who orders a fixed set of dishes lets the card name how many there are.
            // One without such an order adds nothing.
            var order = Resources.Require<CustomerConfig>($"Customers/{type}").Find<SpecificOrderComponent>();
            if (order is not null)
                held.Add(order.dishes.Length);
        }
        // A missing list of limits gives null, which is not true, so the menu size is added only
        // for a limit of the kind "Recipe".
        if (file["limits"]?.AsArray().Any(limit => (string?)limit!["kind"] == "Recipe") == true)
            held.Add(menuSize);
        return held;
    }

    /// <summary>
    /// A field counts as unused when it has its type's default in every upgrade, so one that is
    /// only ever set to 0 or false is reported as well. With an empty array All is true, and every
    /// field is reported.
    /// </summary>
    private static IEnumerable<string> UnusedFields<T>(T[] upgrades) => typeof(T)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => upgrades.All(upgrade => Equals(field.GetValue(upgrade), Default(field.FieldType))))
        .Select(field => field.Name);

    /// <summary>
    /// Gives the boxed zero value for a value type, which Equals compares by content, and null for
    /// a reference type. An empty string or list is thus not a default and counts as used.
    /// </summary>
    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>The kinds that the game itself defines, so that a new one is caught once it is added.</summary>
    private static IEnumerable<Type> KindsOf(params Type[] bases) => typeof(Augment).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false })
        .Where(type => bases.Any(kind => kind.IsAssignableFrom(type)));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Group 1 is the placeholder's index and group 2 the optional count, so a bare "{3}" matches
    /// too, with group 2 unset.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)\}(?:×(\d+))?")]
    private static partial Regex IngredientCount();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
