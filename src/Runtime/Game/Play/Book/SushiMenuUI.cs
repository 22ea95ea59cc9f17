/*
 * Rebuilds the recipe cards from the run whenever the page is enabled, so recipes gained or a chat
 * joined while it stays open show only at the next opening.
 */
using Kelmora.Runtime.Game.Control;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>The book's recipe page: a card for each recipe owned, and an empty slot for each still to come.</summary>
public sealed class SushiMenuUI : Component
{
    public required RecipeUI recipeUIPrefab;
    public required SceneObject emptyRecipePrefab;
    public required AugmentDetail detail;

    private static GameStateMachine GameStateMachine => World.Require<GameStateMachine>();

    protected override void OnEnable()
    {
        Object.DestroyAllChildren();
        var run = GameStateMachine.RunData;
        var owned = run.GetRecipeAugments();
        var showCommand = GameStateMachine.TwitchIntegration.IsConnected;
        for (var slot = 0; slot < run.GetMaxAmountOfRecipes(); slot++)
        {
            // Past the last owned recipe this yields null: with 3 owned and a maximum of 5, slots
            // 3 and 4 become empty ones.
            if (owned.ElementAtOrDefault(slot) is { } augment)
            {
                var dish = augment.GetRecipeDelta().GetRecipeDelta().First();
                // Slots count from 0 but viewers order from 1, so slot 0 is shown as order 1.
                Template.Copy(recipeUIPrefab, Object).Setup(dish, run, augment, detail, showCommand, slot + 1);
            }
            else
            {
                Template.Copy(emptyRecipePrefab, Object);
            }
        }
    }
}
