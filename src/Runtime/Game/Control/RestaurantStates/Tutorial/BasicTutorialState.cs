namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>A step of the basic tutorial, which cooks the run's first recipe for one guest.</summary>
public abstract class BasicTutorialState : TutorialState
{
    /// <summary>The guest's bar runs down like anyone's, but stops short of anger.</summary>
    private const float LeastPatience = 0.4f;

    protected IDish Recipe => Restaurant.GetRecipes()[0];

    protected Customer? Guest => Get<ExplainCustomersState>().ChosenGuest;

    protected void TickFloorKeepingGuest()
    {
        if (Guest is { IsDestroyed: false } guest)
            guest.RestorePatienceTo(LeastPatience);
        Restaurant.OnUpdate();
    }

    protected FoodContainerView ContainerOf(IIngredient ingredient)
    {
        foreach (var container in Restaurant.Containers)
        {
            if (ReferenceEquals(container.ingredientInContainer, ingredient))
                return container;
        }

        throw new InvalidOperationException($"No container holds {ingredient.GetId()}.");
    }

    /// <summary>The recipe's ingredients with their counts, in order of first appearance.</summary>
    protected KeyValuePair<IIngredient, int>[] CountIngredients() =>
        [.. Recipe.GetIngredients().CountBy<IIngredient, IIngredient>(ingredient => ingredient)];
}
