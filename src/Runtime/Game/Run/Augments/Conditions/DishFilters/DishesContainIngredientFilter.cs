/*
 * Looks for the configured ingredient among those a serving used; NumberOfDishesUsageCondition
 * finds this filter on its own object and asks it about servings.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Keeps the servings made with a certain ingredient.</summary>
public sealed class DishesContainIngredientFilter : Component, INumberOfDishesFilter
{
    public required Ingredient dishMustContainIngredient;

    public bool Keeps(FoodServing serving) => serving.UsedIngredients.Holds(dishMustContainIngredient);
}
