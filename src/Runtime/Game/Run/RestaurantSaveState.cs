/*
 * Captures the restaurant floor as plain data that can be stored, replacing live dishes and
 * ingredients with their ids, which ResourcesLoader can turn back into assets. The copying
 * constructor reads everything at once from a live Restaurant, while the empty one leaves the
 * defaults of a new run.
 */
using Kelmora.Runtime.Game.Play;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored floor.</summary>
public sealed class RestaurantSaveState
{
    public FoodServingSaveState[] servings = [];

    /// <summary>Matched to the containers by position; empty in a new run.</summary>
    public FoodContainerSaveState[] containers = [];
    public SushiMatSaveState sushiMatSaveState = new();
    public CustomerSaveState[] customers = [];
    public RiceCookerSaveState riceCooker = new();
    public JuicesSaveState juices = new();

    /// <summary>
    /// Must be declared, since the other constructor stops the language from supplying an empty
    /// one.
    /// </summary>
    public RestaurantSaveState()
    {
    }

    public RestaurantSaveState(Restaurant toSave)
    {
        servings = [.. toSave.Dishes.Select(dish => new FoodServingSaveState
        {
            dishName = dish.Serving.Dish.GetId(),
            ingredients = IdsOf(dish.Serving.UsedIngredients),
            price = dish.Serving.Price,
            position = dish.Position01,
            beltSelector = dish.Belt.beltSelector,
        })];
        containers = [.. toSave.Containers.Select(container => new FoodContainerSaveState
        {
            ingredient = container.ingredientInContainer?.GetId() ?? "",
            amount = container.CurrentAmount,
            currentTimer = container.RefillTimer,
        })];
        // The field initialisers have already run, so this object exists and only its list is
        // filled; the cooker and juices below rely on the same.
        sushiMatSaveState.ingredientsOnMat = IdsOf(toSave.Mat.GetIngredientsOnMat());
        // A customer whose order has no open items is left out.
        customers = [.. toSave.Customers
            .Where(customer => customer.CustomerOrder.HasOpenItems())
            .Select(customer => new CustomerSaveState
            {
                customerName = customer.CustomerName,
                seat = customer.Seat.GetIndex(),
                patience = customer.GetPatience(),
                order = [.. customer.CustomerOrder.GetFoods()
                    .Select(dish => new OrderedDishSave { dish = dish.GetId() })],
            })];
        riceCooker.timer = toSave.RiceCooker.Timer;
        juices.readyJuices = toSave.Juices.JuicesAmount();
    }

    /// <summary>
    /// Keeps order and repeats.
    /// </summary>
    private static string[] IdsOf(IEnumerable<IIngredient> ingredients) =>
        [.. ingredients.Select(ingredient => ingredient.GetId())];
}
