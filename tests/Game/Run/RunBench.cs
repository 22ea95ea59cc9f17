namespace Kelmora.Tests.Run;

/// <summary>
/// A run on a workbench: its own designer values and augments made on the spot, so that a formula can be checked
/// against numbers worked out by hand. The game's content is loaded too, for what a run looks up by name.
/// </summary>
public sealed class RunBench : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();

    public RunBench(Action<BaseValues>? values = null, Action<RunState>? start = null)
    {
        // The first frame brings up the text tables.
        _game.Step();
        values?.Invoke(Values);
        var run = new RunState(Values);
        start?.Invoke(run);
        Run.LoadRunState(run, Values, Experience);
    }

    public BaseValues Values { get; } = new()
    {
        baseConveyorSpeed = 100,
        sushiMatBaseTime = 2,
        baseDayTimeInSeconds = 120,
        bossTimeNumberOfNormalDays = 3,
        containerRefillTime = 4,
        customerSpawnTickRate = new Vector2(6, 2),
        customerBaseTipRatio = 0.1f,
        customerPatienceTime = 40,
        baseCustomerOrderTokens = [1, 1, 2],
        gameIntensity = new MinMax(1, 3),
        earlyPayPointBonus = new MinMax(10, 100),
        rentsNeededForBoss = 4,
        rents = [100, 150, 250],
    };

    public ExperienceConfig Experience { get; } = new();

    public RunData Run { get; } = new();

    public MemoryLog Log => _game.Log;

    public static Ingredient Ingredient(string name, int cost = 1, int factor = 1) =>
        new() { Name = name, displayName2 = "", cost = cost, factor = factor };

    public static RecipeDish Dish(string name, params Ingredient[] recipe) =>
        new() { Name = name, displayName2 = "", dishIcon = Sprite.Blank, ingredients = recipe };

    /// <summary>An augment with only the effects given, and each component given beside it.</summary>
    public static Augment Augment(
        string name,
        RestaurantUpgrade? restaurant = null,
        CustomerUpgradeDelta? customer = null,
        IDish? unlocks = null,
        AugmentGroup group = AugmentGroup.Restaurant,
        int maxAmount = 9,
        params Component[] beside)
    {
        var node = new SceneObject(name);
        var augment = node.Add(new Augment
        {
            iconReference = new SceneObject("Icon"),
            augmentGroup = group,
            maxAmount = maxAmount,
            hasRestaurantUpgrade = restaurant is not null,
            restaurantUpgradeComponent = restaurant is { } kitchen
                ? node.Add(new RestaurantUpgradeComponent { restaurantUpgrade = kitchen })
                : null,
            hasCustomerUpgrade = customer is not null,
            customerUpgrade = customer is { } guests ? node.Add(new CustomerUpgrade { delta = guests }) : null,
            hasRecipeUnlock = unlocks is not null,
            recipeToUnlock = unlocks as ScriptableRecipe,
        });
        foreach (var component in beside)
            node.Add(component);
        if (node.Find<FlatServingUpgradeDelta>() is not null)
        {
            augment.hasServingUpgrade = true;
            augment.servingUpgrade = node.Add(new ServingUpgradeComponent());
        }
        return augment;
    }

    public static FlatServingUpgradeDelta Serving(float price = 0, float multiplier = 0) =>
        new() { priceDelta = price, multiplierDelta = multiplier };

    public RunBench Owning(params IAugment[] augments)
    {
        foreach (var augment in augments)
            Run.AddAugment(augment);
        return this;
    }

    public void Dispose() => _game.Dispose();
}
