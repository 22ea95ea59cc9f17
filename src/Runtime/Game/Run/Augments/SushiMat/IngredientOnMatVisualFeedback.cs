namespace Kelmora.Runtime.Game.Run.Augments.SushiMat;

/// <summary>One mark, on the ingredient at that place in the placing order.</summary>
public readonly record struct IngredientOnMatVisualFeedback(
    int IngredientIndex, IngredientOnMatVisualFeedbackType IngredientOnMatFeedbackType);
