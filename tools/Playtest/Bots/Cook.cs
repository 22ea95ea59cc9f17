/*
 * Turns what a restaurant shows into tap targets for a bot. Moves is lazy: it offers candidates by
 * urgency, and the code after each yield runs only if the caller asks for another; a candidate can
 * be null when no container is found. The plan is the state kept between calls: PlanRoll fills it
 * while the mat is empty, and ContinueRoll follows it once ingredients lie there. Towards ignores
 * the plan and works from the given dish and the mat alone.
 */
using Kelmora.Runtime.Game;

namespace Kelmora.Playtest;

/// <summary>A bot's work on the floor, decided afresh for every tap from what the screen shows.</summary>
internal sealed class Cook(TestGame game, Skill skill, Random luck)
{
    private const int LowStock = 4;
    private const int LowRice = 9;
    private const int OrderIconsShown = 3;
    /// <summary>
    /// Applies only to a bot that does not think; in the other 0.3 of cases it rolls the wrong mat
    /// as it is.
    /// </summary>
    private const float NoticesMistakeChance = 0.7f;

    private IReadOnlyList<IIngredient> _plan = [];

    /// <summary>The floor the plan was made on: a continued run is a new floor, with only its saved unlocks.</summary>
    private Restaurant? _plannedOn;

    private Restaurant Restaurant => game.Restaurant;

    private IReadOnlyList<IIngredient> OnMat => Restaurant.Mat.GetIngredientsOnMat();

    /// <summary>What is worth tapping now, the most urgent first.</summary>
    public IEnumerable<Component?> Moves()
    {
        var restaurant = Restaurant;
        // With the plan emptied, anything already lying on the new floor's mat fails the check in
        // ContinueRoll instead of being matched against a stale plan.
        if (restaurant != _plannedOn)
            (_plan, _plannedOn) = ([], restaurant);
        if (WantsToPay())
            yield return restaurant.PiggyBank;

        var toRefill = Array.Find(restaurant.Containers, NeedsRefill);
        if (restaurant.IsShowingRefill)
            yield return toRefill ?? (Component)restaurant.RefillToggle;

        if (!restaurant.Mat.IsRolled && OnMat.Count > 0)
            yield return ContinueRoll();

        if (!restaurant.RiceCooker.IsOn() && restaurant.RiceCooker.ResultTarget!.HasLessThan(LowRice))
            yield return restaurant.RiceCooker;
        if (toRefill is not null)
            yield return restaurant.RefillToggle;

        foreach (var guest in restaurant.Customers.Where(guest => !guest.IsPresent()))
            yield return guest.PlateStack;

        var orders = OpenOrders();
        if (!orders.Contains(Constructor.Poop))
        {
            foreach (var dish in restaurant.servingBelt.Dishes.Where(dish => dish.IsPoop))
                yield return dish;
        }

        if (restaurant.Juices.HasJuice && orders.Contains(Juices.Juice))
            yield return restaurant.Juices;
        if (!restaurant.Juices.StationFull() && restaurant.FrogMixer.StateMachine.State is FrogMixerIdleState)
            yield return restaurant.FrogMixer;

        // PlanRoll sets the plan as it answers, so it must run before the first ingredient is
        // read. Testing the mat first keeps a plan from being replaced while its ingredients lie
        // there.
        if (!restaurant.Mat.IsRolled && OnMat.Count == 0 && PlanRoll(orders))
            yield return Reach(_plan[0]);
    }

    /// <summary>Takes back what does not belong to the dish, then lays what it lacks.</summary>
    public Component? Towards(IDish dish) =>
        Without(OnMat, dish.GetIngredients()) is [_, ..] ? Undo() : NextFor(dish);

    /// <summary>The container of an ingredient that the mat still lacks for a dish.</summary>
    private FoodContainerView? NextFor(IDish dish) =>
        Without(dish.GetIngredients(), OnMat) is [var next, ..] ? Restaurant.FindContainer(next) : null;

    private static List<T> Without<T>(IEnumerable<T> items, IEnumerable<T> taken)
    {
        // Each taken item removes at most one equal item, so duplicates count: rice, rice, eel
        // without rice leaves rice, eel. The copy keeps the caller's list intact.
        var rest = items.ToList();
        foreach (var item in taken)
            rest.Remove(item);
        return rest;
    }

    /// <summary>
    /// At 0.25 the bot pays once a quarter of the day or less remains, or at any time while the
    /// landlord is present.
    /// </summary>
    private bool WantsToPay() =>
        Restaurant.PiggyBank.StateMachine.State is PiggyDroppedState
        && game.Run.CanPayRent()
        && (game.Run.GetDayTime01() <= skill.PaysWithDayLeft || Restaurant.IsLandlordPresent());

    private bool NeedsRefill(FoodContainerView container) =>
        container.canPurchaseIngredients
        && container.HasLessThan(LowStock)
        && !container.IsRefilling()
        && container.Object.GetOrAddComponent<FoodContainerShowRefillState>().GetPrice() <= game.Run.GetMoney();

    /// <summary>The dishes in the order bubbles, the least patient guest's first.</summary>
    private List<IDish> OpenOrders() =>
    [
        .. Restaurant.Customers
            .Where(guest => guest.IsPresent() && !guest.IsLandlord)
            .OrderBy(guest => guest.GetPatience())
            .SelectMany(guest => guest.CustomerOrder.GetFoods().Take(OrderIconsShown)),
    ];

    /// <summary>
    /// Plans the first order that is not already covered by a finished dish and is in stock: two
    /// orders for one dish with one already out leave one to make. On false the old plan stays.
    /// </summary>
    private bool PlanRoll(List<IDish> orders)
    {
        foreach (var dish in Without(orders, Restaurant.Dishes.Select(dish => dish.Serving.Dish)))
        {
            var ingredients = dish.IsPoop() ? [Restaurant.GetRecipes()[0].GetIngredients()[0]] : dish.GetIngredients();
            if (ingredients.Length == 0 || !IsInStock(ingredients))
                continue;
            _plan = skill.Thinks && !dish.IsPoop() ? Appraiser.BestLayout(dish, game.Run.Augments) : ingredients;
            return true;
        }
        return false;
    }

    /// <summary>Whether the counter can give all of them: a locked container shows no stock and gives nothing.</summary>
    private bool IsInStock(IIngredient[] ingredients) => ingredients
        .CountBy(ingredient => ingredient)
        .All(need => Restaurant.FindContainer(need.Key) is { } container
            && container.IsFoodUnlocked() && container.CurrentAmount >= need.Value);

    private Component? ContinueRoll()
    {
        // The mat must be the start of the plan. A mat longer than the plan fails too, since Take
        // then returns the whole plan and the lengths differ.
        if (!OnMat.SequenceEqual(_plan.Take(OnMat.Count)))
            return skill.Thinks || luck.NextSingle() < NoticesMistakeChance ? Undo() : Restaurant.Mat;
        if (OnMat.Count == _plan.Count)
            return Restaurant.Mat;
        // The mat is a proper prefix here, so its count is a valid index of the next ingredient.
        // If that has run out, the roll is taken back.
        return IsInStock([_plan[OnMat.Count]]) ? Reach(_plan[OnMat.Count]) : Undo();
    }

    private UndoButton Undo() => Restaurant.GetInChildren<UndoButton>();

    /// <summary>
    /// The random pick may hit the right container: at a chance of 0.05 with ten containers, about
    /// 0.045 of reaches really miss.
    /// </summary>
    private FoodContainerView? Reach(IIngredient ingredient) => luck.NextSingle() < skill.WrongTapChance
        ? Restaurant.Containers[luck.Next(Restaurant.Containers.Length)]
        : Restaurant.FindContainer(ingredient);
}
