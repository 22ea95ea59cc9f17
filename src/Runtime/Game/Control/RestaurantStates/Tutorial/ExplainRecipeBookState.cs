/*
 * Enables the recipe book a frame after entering and points a bubble at it that closes once the
 * book has been opened.
 */
using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Has the player open the recipe book. Closing it enters the next step.</summary>
public sealed class ExplainRecipeBookState : BasicTutorialState
{
    public override void Enter() => StartRoutine(CoroutineHelpers.DoNextFrame(PointAtBook));

    private void PointAtBook()
    {
        var book = Restaurant.RecipeBook;
        var wasOpened = false;
        book.Interactable = true;
        book.OnBookOpened += () => wasOpened = true;
        // When the bubble closes, it clears all handlers of OnBookOpened, not just the one added
        // above.
        TutorialInterface.Create(
            Anchors.recipeBookTutorialAnchor,
            Pointer.Right,
            Text("Tutorial_3"),
            () => book.OnBookOpened = null,
            () => wasOpened);
        // The next step is put in place without its Enter, which would otherwise clear the mat and
        // show its own bubble while this one is still up.
        StateMachine.ReplaceStateNoExitNoEnter<ExplainContainersState>();
    }
}
