/*
 * Enter counts what the recipe needs, lists it in a bubble and goes on to ExplainSushiMatRollState
 * once the mat is ready for the dish. Meanwhile OnUpdate holds the mat against the same counts,
 * opening or shutting the containers concerned.
 */
using System.Globalization;
using static System.FormattableString;
using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Has the player complete the recipe; a container shuts once the mat holds enough from it.</summary>
public sealed class PutAllIngredientsOnMatState : BasicTutorialState
{
    private KeyValuePair<IIngredient, int>[] _needed = [];

    public override void Enter()
    {
        var recipe = Recipe;
        _needed = CountIngredients();
        // Each ingredient starts a new line with its count before its name, so counts of 2 and 1
        // give two lines, " - 2 ..." and " - 1 ...".
        var list = string.Concat(_needed.Select(need => Invariant($"\n - {need.Value} {need.Key.GetName()}")));
        Log.Info(list);
        Say(
            string.Format(CultureInfo.InvariantCulture, Text("Tutorial_5"), list),
            Anchors.containersTutorialAnchor,
            Pointer.Bottom,
            GoTo<ExplainSushiMatRollState>,
            until: () => Restaurant.Mat.AreIngredientsReadyForDish(recipe));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var (ingredient, count) in _needed)
        {
            var container = ContainerOf(ingredient);
            // Set afresh each frame, so a container opens again if its ingredient is taken back
            // off the mat. Containers outside the recipe are left as they were.
            container.Interactable = !Restaurant.Mat.HasEnoughIngredients(container.ingredientInContainer!, count);
        }
    }
}
