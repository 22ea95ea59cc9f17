using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Has the player put a first ingredient on the mat.</summary>
public sealed class ExplainContainersState : BasicTutorialState
{
    public override bool IsMajorState => true;

    public override void Enter()
    {
        Restaurant.RecipeBook.Interactable = false;
        Restaurant.Mat.Interactable = false;
        Restaurant.EnableContainers();
        PrepareKitchen();
        Say(
            Text("Tutorial_4"),
            Anchors.containersTutorialAnchor,
            Pointer.Bottom,
            GoTo<PutAllIngredientsOnMatState>,
            until: () => !Restaurant.Mat.HasNoIngredients());
    }

    /// <summary>In the middle of a run the mat may be in use and the containers empty.</summary>
    private void PrepareKitchen()
    {
        while (!Restaurant.Mat.HasNoIngredients())
            Restaurant.Mat.PutBackLastIngredient();
        foreach (var (ingredient, count) in CountIngredients())
        {
            var container = ContainerOf(ingredient);
            container.AddToContainer(Math.Max(0, count - container.CurrentAmount));
        }

        Restaurant.OnUpdateContainers();
    }
}
