namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>The marker that stands for one type of mark.</summary>
public sealed class VisualFeedbackEntry
{
    public IngredientOnMatVisualFeedbackType type;
    public required VisualFeedback feedback;
}
