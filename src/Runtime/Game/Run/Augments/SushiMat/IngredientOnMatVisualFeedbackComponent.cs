/*
 * Asks the condition beside it which ingredient positions satisfy it, and pairs each position with
 * the one configured mark. The marks keep the condition's order, and no positions give an empty
 * array.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Kelmora.Runtime.Game.Run.Augments.SushiMat;

/// <summary>Marks the ingredients that satisfy the condition beside it.</summary>
public sealed class IngredientOnMatVisualFeedbackComponent : Component
{
    public IngredientOnMatVisualFeedbackType feedbackToApplyOnCondition;

    public IAugmentUsageCondition Condition => Get<IAugmentUsageCondition>();

    public IngredientOnMatVisualFeedback[] GetFeedback(IReadOnlyList<IIngredient> usedIngredients) =>
        Array.ConvertAll(
            Condition.GetSlotFeedback(usedIngredients),
            position => new IngredientOnMatVisualFeedback(position, feedbackToApplyOnCondition));
}
