/*
 * Ties the parts of the floor together: it finds them among its children and passes ticks, dishes
 * and requests between them. OnUpdate first takes a new snapshot, which the run's formulas read
 * through CurrentSnapshot, and then ticks the parts. Dishes are made by NewDish and then started
 * on a belt or directly at a customer. The class also owns refill mode, switches interaction on
 * and off, and counts what is on the belts.
 */
namespace Kelmora.Runtime.Game.Play;

/// <summary>The floor's front for the rest of the game. The game states tick it, and it ticks its parts.</summary>
public sealed partial class Restaurant : Component
{
    /// <summary>The money of one bill in a paid rent's pile, which rides the belt as the money dish's ingredients.</summary>
    public const int RentPerBill = 400;
    /// <summary>
    /// Divides the run's conveyor speed: a speed of 50 becomes 0.05, which takes a dish along a
    /// whole belt in 20 seconds.
    /// </summary>
    private const float ConveyorSpeedUnit = 1000;

    public required Dish dishPrefab;
    public required ConveyorBelt servingBelt;
    public required ConveyorBelt productionBelt;
    public ParticleSystem? moneyRain;
    public required SceneObject shopOverlay;
    public SceneObject? ingredientBoxParent;
    public required List<SceneObject> customerSpawnPositions;

    public static RecipeDish MoneyDish => Resources.Require<RecipeDish>("Dishes/Money");

    public Mat Mat => GetInChildren<Mat>();
    public RecipeBook RecipeBook => GetInChildren<RecipeBook>();
    public Seats Seats => GetInChildren<Seats>();
    public RiceCooker RiceCooker => GetInChildren<RiceCooker>();
    public RefillToggle RefillToggle => GetInChildren<RefillToggle>();
    public FrogMixer FrogMixer => GetInChildren<FrogMixer>();
    public Juices Juices => GetInChildren<Juices>();
    public PiggyBank PiggyBank => GetInChildren<PiggyBank>();
    public BossAnchors BossAnchors => GetInChildren<BossAnchors>();
    public OrderQueue OrderQueue => GetInChildren<OrderQueue>();
    /// <summary>
    /// Gathered at each access, so code that needs one consistent list should keep the array in a
    /// local.
    /// </summary>
    public Customer.Customer[] Customers => AllInChildren<Customer.Customer>();
    public FoodContainerView[] Containers => AllInChildren<FoodContainerView>();
    public GameStateMachine GameStateMachine => World.Require<GameStateMachine>();
    public DayTimeHUD DayTimeHUD => World.Require<DayTimeHUD>();
    public List<ConveyorBelt> Belts => [servingBelt, productionBelt];

    /// <summary>The dishes of the serving belt, then those of the production belt.</summary>
    public Dish[] Dishes => [.. servingBelt.Dishes, .. productionBelt.Dishes];

    /// <summary>Everything that is ready to be eaten: what rides the belts, then the juices on the shelf.</summary>
    public List<FoodServing> Servings => [.. Dishes.Select(dish => dish.Serving), .. Juices.GetJuices()];

    /// <summary>The floor as it was when the latest tick began.</summary>
    private IRestaurantSnapshot _currentSnapshot = new EmptySnapshot();

    /// <summary>
    /// An EmptySnapshot until the first OnUpdate. After that it lags behind changes made within the
    /// current tick, which show up in the next.
    /// </summary>
    public IRestaurantSnapshot CurrentSnapshot => _currentSnapshot;

    private bool _isShowingRefill;

    public bool IsShowingRefill => _isShowingRefill;

    private static RunData RunData => RunData.ActiveData;

    /// <summary>
    /// The latest conveyor speed together with the snapshot, run and augment count it was worked
    /// out for. The default holds a null snapshot, which matches no real question, so the first
    /// call computes.
    /// </summary>
    private ((IRestaurantSnapshot, RunData, int) Asked, float Speed) _conveyorSpeed;

    public void OnUpdate()
    {
        // Must come first: the parts below work from this snapshot, and taken later it would leave
        // some of them on the previous tick's floor.
        _currentSnapshot = new Snapshot(this);
        RiceCooker.OnUpdate();
        PiggyBank.OnUpdate();
        Mat.OnUpdate();
        OnUpdateCustomers(canReducePatience: true);
        OnUpdateContainers();
        OnUpdateBelts();
    }

    public void OnUpdateCustomers(bool canReducePatience)
    {
        // The loop walks an array fetched beforehand, so a customer who leaves during the tick
        // does not upset it.
        foreach (var customer in Customers)
            customer.OnUpdate(canReducePatience);
    }

    public void OnUpdateContainers()
    {
        foreach (var container in Containers)
            container.OnUpdate();
    }

    public void OnUpdateBelts()
    {
        servingBelt.OnUpdate();
        productionBelt.OnUpdate();
    }

    /// <summary>
    /// Makes the dish and starts it on the given belt; a caller that needs another position sets it
    /// afterwards, as SetupServings does.
    /// </summary>
    public Dish ConstructDishForAnyBelt(FoodServing serving, ConveyorBelt belt)
    {
        var dish = NewDish(serving, belt);
        if (belt == servingBelt)
            dish.StartOnServingBelt();
        else
            dish.StartOnProductionBelt();
        return dish;
    }

    public Dish ConstructDishForBelt(FoodServing serving) => ConstructDishForAnyBelt(serving, productionBelt);

    /// <summary>A dish that is handed to a customer and never rides a belt.</summary>
    public Dish ConstructDishDirectly(FoodServing serving)
    {
        // The production belt only supplies the parent object for the copy here; no belt start
        // follows.
        var dish = NewDish(serving, productionBelt);
        dish.StartDirectlyAtCustomer();
        return dish;
    }

    /// <summary>Sends a paid rent on its way to the landlord.</summary>
    public void ServeMoneyDish(int rent)
    {
        // Repeats the money dish's first ingredient once for each full 400 of rent: 1000 makes two
        // bills, and less than 400 makes none.
        var bill = MoneyDish.GetIngredients()[0];
        ConstructDishForBelt(new FoodServing(MoneyDish, [.. Enumerable.Repeat(bill, rent / RentPerBill)]));
    }

    /// <summary>Belt lengths a second.</summary>
    /// <remarks>Every dish asks in every tick; the answer is kept while the floor and the augments stay as they are.</remarks>
    public float GetConveyorSpeed()
    {
        var run = RunData;
        // OnUpdate replaces the snapshot, so the first call after it computes and later ones reuse
        // the answer. The augment count is part of the key so that an augment gained between ticks
        // counts at once.
        var asked = (_currentSnapshot, run, run.Augments.Count);
        if (_conveyorSpeed.Asked != asked)
            _conveyorSpeed = (asked, run.GetConveyorSpeed(_currentSnapshot) / ConveyorSpeedUnit);
        return _conveyorSpeed.Speed;
    }

    public void ToggleRefillUI()
    {
        // The flag flips first, because the overlay and the containers are then set from its new
        // value.
        _isShowingRefill = !_isShowingRefill;
        shopOverlay.IsActive = _isShowingRefill;
        foreach (var container in Containers)
        {
            if (_isShowingRefill)
                container.ShowRefill();
            else
                container.HideRefill();
        }
    }

    public void ToggleRefill() => ToggleRefillUI();

    /// <summary>
    /// Does nothing when refill mode is already closed, so callers need not ask first.
    /// </summary>
    public void CloseRefill()
    {
        if (_isShowingRefill)
            ToggleRefillUI();
    }

    /// <summary>Opens the recipe book.</summary>
    public void ShowMenu()
    {
        // Closed before the state changes, so the shop overlay does not stay up behind the recipe
        // pages.
        CloseRefill();
        GameStateMachine.ChangeState<SushiMenuState>();
    }

    /// <summary>
    /// Compares references, so an equal but separate ingredient object does not match. The first
    /// container found wins, and null means that none holds the ingredient.
    /// </summary>
    public FoodContainerView? FindContainer(IIngredient ingredient) =>
        Array.Find(Containers, container => ReferenceEquals(container.ingredientInContainer, ingredient));

    /// <summary>
    /// Adds one unit, or does nothing when no container holds the ingredient.
    /// </summary>
    public void AddToCorrectContainer(IIngredient removed) => FindContainer(removed)?.AddToContainer(1);

    public void DisableAllInteraction() => SetAllInteraction(false);

    public void EnableAllInteraction() => SetAllInteraction(true);

    /// <summary>
    /// Like EnableContainers, gives back a single kind of part, for use after
    /// DisableAllInteraction.
    /// </summary>
    public void EnableRefillToggle() => RefillToggle.Interactable = true;

    public void EnableContainers()
    {
        foreach (var container in Containers)
            container.Interactable = true;
    }

    public bool IsAnyDishOnBelt() => GetNumberOfDishes() > 0;

    public bool HasPoopOnServingBelt() => GetPoopDish() is not null;

    /// <summary>
    /// Searches the serving belt alone and takes the last match in its array, while
    /// GetNumberOfPoops counts both belts.
    /// </summary>
    public Dish? GetPoopDish() => Array.FindLast(servingBelt.Dishes, static dish => dish.IsPoop);

    public int GetNumberOfPoops() => servingBelt.CountPoops() + productionBelt.CountPoops();

    public int GetNumberOfDishes() => servingBelt.Dishes.Length + productionBelt.Dishes.Length;

    public bool IsRiceCookerOn() => RiceCooker.IsOn();

    /// <summary>Counts the money on the belts and the money that is being eaten.</summary>
    public int GetCountOfMoneyDishes()
    {
        // Fetched once for the whole count, since the property asks Resources at each access.
        var money = MoneyDish;
        var count = CountOf(servingBelt.Dishes) + CountOf(productionBelt.Dishes);
        foreach (var customer in Customers)
        {
            if (customer.PlateStack.EatingDish is { } eaten && ReferenceEquals(eaten.Serving.Dish, money))
                count++;
        }
        return count;

        int CountOf(Dish[] dishes)
        {
            var found = 0;
            foreach (var dish in dishes)
            {
                if (ReferenceEquals(dish.Serving.Dish, money))
                    found++;
            }
            return found;
        }
    }

    /// <summary>
    /// Also true while a customer is eating the last money dish, because the count includes it.
    /// </summary>
    public bool IsMoneyDishOnBelt() => GetCountOfMoneyDishes() > 0;

    public IReadOnlyList<IDish> GetRecipes() => RunData.GetRecipes();

    /// <summary>
    /// The effect is optional; without one, starting and stopping do nothing.
    /// </summary>
    public void StartMoneyRain() => moneyRain?.Play();

    public void StopMoneyRain() => moneyRain?.Stop();

    /// <summary>
    /// Returns a dish that has its serving but is not started; the caller must follow up with one
    /// of the dish's Start methods.
    /// </summary>
    private Dish NewDish(FoodServing serving, ConveyorBelt belt)
    {
        var dish = Template.Copy(dishPrefab, belt.Object);
        dish.Setup(serving);
        // The money dish gets an extra component that draws its bills from the serving, so the
        // serving must be complete by now.
        if (ReferenceEquals(serving.Dish, MoneyDish))
            dish.Object.Add<MoneyDishVisuals>().VisualizeMoney(serving);
        return dish;
    }

    private void SetAllInteraction(bool interactable)
    {
        // Reaches inactive parts too, so one that is shown later already has the right setting. It
        // overwrites whatever each part was set to before.
        foreach (var part in AllInChildren<IRestaurantInteractable>(includeInactive: true))
            part.Interactable = interactable;
    }
}
